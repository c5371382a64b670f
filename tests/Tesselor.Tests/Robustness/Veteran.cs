using Tesselor.Board;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>A player to whom the whole game is open, and a walk through it that takes whatever comes.</summary>
static class Veteran
{
    /// <summary>Frames as long as the game takes whole, since these walks are many.</summary>
    const float Stride = FrameTime.LongestFrame;

    /// <summary>Plays a level with a hint, buys coins, starts the daily challenge, turns away, and comes home.</summary>
    public static void Tour(this TestGame game)
    {
        game.BeginLaunch().RunUntil(() => GameStart.IsStarted && !game.IsOpen(UIName.LoadingUI), frameTime: Stride);
        game.Settle();
        if (game.TopPanel == UIName.MainUI)
        {
            game.Tap("PlayBtn");
            game.Settle();
        }

        if (game.TopPanel == UIName.ChapterLevelUI)
            game.PlayLevel(20);
        if (GameCtrl.Instance.isGaming)
            game.FinishLevel();

        game.GoHome();
        game.Tap("ShopBtn");
        game.Host.Run(1, Stride);
        game.Buy("pack1");

        game.GoHome();
        if (game.Shows("DCBtn"))
        {
            game.Tap("DCBtn");
            game.Settle();
            if (game.Shows("PlayBtn"))
                game.Tap("PlayBtn");
            game.Settle();
        }

        game.StayAway(TimeSpan.FromMinutes(1));
        game.GoHome();
    }

    /// <summary>Runs until one of the main screens has stayed on top for a while, taking gifts and closing all else.</summary>
    static void Settle(this TestGame game)
    {
        var calmFrames = 0;
        game.RunUntil(() =>
        {
            var isCalm = !game.ShowsAd
                && game.TopPanel is UIName.MainUI or UIName.GameUI or UIName.ChapterLevelUI or UIName.DCCalendarUI;
            if (!isCalm)
                game.Answer();
            return (calmFrames = isCalm ? calmFrames + 1 : 0) * Stride > 2;
        }, within: 60, "a main screen", Stride);
    }

    static void Answer(this TestGame game)
    {
        if (game.ShowsAd)
            game.CloseAd();
        else if (game.FindAll("OkBtn").Concat(game.FindAll("ContinueBtn")).FirstOrDefault(game.CanReach) is { } button)
            game.Tap(button);
        else if (UIManager.Instance.GetUIByName(game.TopPanel ?? "") is { IsClosing: false } panel and not LevelClearUI)
        {
            (panel as DailyRewardUI)?.GiftBtn[0].OnClick!();
            UIHelp.Close(game.TopPanel!);
        }
    }

    static void FinishLevel(this TestGame game)
    {
        game.WaitForBoard().Settle();
        game.Tap("HintBtn");
        game.Settle();
        game.Tap("ShuffleBtn");
        game.WaitForPieces();
        game.Solve();
        game.RunUntil(() => game.IsOpen(UIName.LevelClearUI), frameTime: Stride);
        game.Settle();
    }

    static void GoHome(this TestGame game)
    {
        game.LeaveEverything();
        UIHelp.Open(UIName.MainUI);
        game.Settle();
    }
}
