/*
 * Drives the debug tools of a headless game with keys, taps and finger presses, and checks the
 * outcome in the open panels, the saved records and the log. All tests but the first start from
 * Debugging, which returns a game not yet launched, so that remote keys and the start level can
 * still be set. Enter types into the tool window's fields. Player and Queue look their record up
 * at each use, so they need a running game.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Board;
using Tesselor.Tests.Support;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class CheatTests
{
    static PlayerData Player => DataMng.Instance.PlayerData;

    static ArrangeLevelData Queue => DataMng.Instance.ArrangeLevelData;

    [Fact]
    public void Without_the_debug_switch_there_is_no_panel_and_no_key_acts()
    {
        using var game = TestGame.Playing(Maps.Bars);
        game.Host.Hit(Key.M);
        game.Run(1);

        Assert.False(game.Shows(nameof(GMTools)));
        // With the switch on, M puts a piece on the board, so bare cells show that the key did
        // nothing.
        Assert.Empty(game.CoveredCells);
    }

    [Fact]
    public void The_buttons_toggle_by_key_and_by_the_fifth_finger()
    {
        using var game = Debugging().AtHome();
        game.Host.Hit(Key.G);
        Assert.False(game.Shows("GM"));

        // No finger is lifted, so the count grows: fingers 1 to 4 leave the buttons hidden, the
        // fifth brings them back, and the sixth must not hide them again.
        for (var finger = 1; finger <= 6; finger++)
        {
            game.Host.Send(new(HostEventKind.FingerDown));
            game.Run(0.1f);
            Assert.Equal(finger >= 5, game.Shows("GM"));
        }
    }

    [Fact]
    public void Keys_open_their_panels_and_the_one_without_a_panel_is_logged()
    {
        using var game = Debugging().AtHome(19);
        game.Host.Hit(Key.D);
        game.Host.Hit(Key.F);
        Assert.Contains(game.LoggedErrors, line => line.Contains(UIName.DCGameUI));
        Assert.Equal((UIName.MainUI, 19), (game.TopPanel, Player.Level));

        (Key, string)[] panels =
        [
            (Key.A, UIName.OfferUI), (Key.R, UIName.RateUI), (Key.C, UIName.DCCalendarUI), (Key.E, UIName.RewardInfoUI),
            (Key.Q, UIName.GuideUI),
        ];
        foreach (var (key, panel) in panels)
        {
            game.Host.Hit(key);
            Assert.Contains(panel, game.Panels);
            game.Run(2);
        }

        game.Host.Hit(Key.W);
        game.RunUntil(() => !game.IsOpen(UIName.GuideUI));
    }

    [Fact]
    public void M_places_one_piece_a_press_and_silences_a_key_released_with_it()
    {
        using var game = Debugging().SkipLessons().Launch().Play(Maps.Bars);
        // Sends R down, M down, R up, M up. R alone would open the rating panel, so finding the
        // game screen still on top shows that M silenced it.
        foreach (var kind in (HostEventKind[])[HostEventKind.KeyDown, HostEventKind.KeyUp])
        {
            game.Host.Send(new(kind, Key: Key.R));
            game.Host.Send(new(kind, Key: Key.M));
        }

        game.Run(1);
        Assert.Equal((UIName.GameUI, 1), (game.TopPanel, TileRegion.instance!.BoardPieces.Count));
        game.Host.Hit(Key.M);
        game.WaitForPieces();
        game.Host.Hit(Key.M);
        game.RunUntil(() => game.IsOpen(UIName.LevelClearUI));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 30)]
    [InlineData(0, 99_999)]
    [InlineData(1, 99_999)]
    public void The_window_saves_the_cash_and_moves_on_to_the_typed_level_or_to_the_end(int navigation, int level)
    {
        using var game = Debugging();
        // Must come before AtHome, because the remote keys are written out at launch.
        game.Remote["LevelNavigation"] = navigation;
        game.AtHome().Tap("GM");
        GameCtrl.Instance.CheckArrangeLevel();
        var last = navigation == 0 ? Queue.ArrangedLevel.Count : LogicMng.Instance.ChapterLogic.GetAllChapterLevelData().Count;
        // A level past the end stops one beyond the last: 99,999 becomes last + 1, which means
        // that all are finished.
        var reached = Math.Min(level, last + 1);

        Enter(game, "level", $"{level}");
        Enter(game, "cash", "-5");
        game.Tap("保存");
        // The negative cash makes the whole save fail, so the valid level typed beside it isn't
        // taken either.
        Assert.Equal(1, Player.Level);

        Enter(game, "cash", "777");
        game.Tap("保存");
        game.Run(1);
        game.Shot("cheats");
        // This 5 is never saved, so the relaunch, which reads the records back, must still find
        // the level saved before.
        Enter(game, "level", "5");
        game.Tap("完成关卡");
        game.Launch();
        Assert.Equal((777, reached, reached - 1), (Player.Cash, Player.Level, Queue.FinishedLevel.Count));
    }

    [Fact]
    public void The_window_stays_where_it_is_dragged_and_keeps_no_level_that_is_not_a_number()
    {
        using var game = Debugging().AtHome(7);
        game.Tap("GM");
        game.Tap("level");
        game.Host.Type("x");
        game.Host.Drag(new(0, -300), new(-150, -100));

        var tools = game.WaitFor<GMTools>();
        Assert.Equal("7", tools.level);
        Assert.True(Vector2.Distance(new(50, 300), tools.rect.Min) < 1);
    }

    [Fact]
    public void The_ad_panel_shows_ads_logs_their_results_and_comes_and_goes_with_its_button()
    {
        using var game = Debugging().AtHome();
        game.Tap("Ad");
        game.Run(3);
        game.Tap("ShowBanner");
        game.RunUntil(() => game.Banner is not null);
        game.Run(1);
        game.Shot("ad-panel");
        game.Tap("HideBanner");
        game.RunUntil(() => game.Banner is null);
        game.Tap("isRewardedAvailable");
        game.Tap("ShowInterstitial");
        game.CloseAd();
        game.Tap("showRewarded");
        game.WatchVideo();
        game.Run(1);

        var log = game.Host.Logged.ConvertAll(line => line.Message);
        Assert.All(["isRewardedAvailable: True", "isShown: True", "isEarned: True"], line => Assert.Contains(line, log));
        game.Tap("Ad");
        Assert.False(game.Shows("ShowBanner"));
        // The third press opens the panel again; the tap after it fails if the button doesn't come
        // within reach.
        game.Tap("Ad");
        game.Tap("ShowBanner");
    }

    /// <summary>
    /// The switch also keeps the log on, which start-up would otherwise turn off and which some
    /// tests read.
    /// </summary>
    static TestGame Debugging() => new() { Settings = { Debug = true } };

    static void Enter(TestGame game, string field, string text)
    {
        game.Tap(field);
        // Sets all but the last character directly and types that one as real input: "777" is set
        // as "77", then 7 is typed. The text must not be empty.
        game.Host.App.Input.Focused!.Text = text[..^1];
        game.Host.Type(text[^1..]);
    }
}
