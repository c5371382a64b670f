/*
 * Plays a single long journey from the first lesson to the month box, through the taps a player
 * could make. The test method sets the order, and its helpers depend on it, since each picks up
 * the game where the last one left it. Between boards, AnswerUntil steps the game frame by frame
 * while Answer clears whatever is on top. The gifts met on the way are noted in giftLevels and
 * checked after the challenge.
 */
using Tesselor.Board;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

/// <summary>One player's first evening, with nothing arranged or skipped: only the pointer and the clock move.</summary>
public sealed class NewPlayerTests : IDisposable
{
    readonly TestGame game = new() { Clock = { Now = new(2026, 3, 31, 21, 0, 0, TimeSpan.Zero) } };
    /// <summary>
    /// The regular level at which a gift was collected. As a set, it counts a gift once even if its
    /// button is tapped in several frames.
    /// </summary>
    readonly SortedSet<int> giftLevels = [];

    static GameCtrl Game => GameCtrl.Instance;

    /// <summary>
    /// Coins and both kinds of hints as one value, compared before and after a lesson to show that
    /// it cost nothing.
    /// </summary>
    static (int, int, int) Purse => (Player.Cash, Player.RandomHintNum, Player.TargetHintNum);

    /// <summary>
    /// True from the moment the help is due, not just while it is open; otherwise a wait could end
    /// on a board that is about to be covered.
    /// </summary>
    bool IsHelpToCome => (Game.RotateType && Player.FirstEnterRotate) || game.IsOpen(UIName.RotateHelp);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_from_the_first_lesson_to_a_month_box_across_midnight_and_the_months_end()
    {
        game.Launch();
        PlayUpTo(2);
        // The drag lesson has ended at 4, and the hint lesson, the last entry, stands at its first
        // step.
        Assert.Equal([4, 0, 0, 1], Other.GuideSteps);
        TakeTheHintLesson();
        PlayUpTo(10);
        TakeTheExtraPieceAndHammerLessons();
        PlayUpTo(23);
        Assert.Equal([4, 2, 2, 3], Other.GuideSteps);

        FollowTheAnnouncement();
        var calendar = SolveTheDayAcrossMidnight();
        Assert.Equal([14, 23], giftLevels);
        Assert.Equal(["20260331", "20260401"], game.Tracked.OfType<DailyRewardTrackEvent>().Select(gift => gift.YmdDate));
        BuyFourPastDays();
        ClaimTheFirstBox(calendar);

        game.Tap("NextMonthBtn");
        Assert.Equal(("April", "1", true), (calendar.TextMonth.Text, calendar.TextCurDay.Text, calendar.PlayBtn.Active));
        game.Tap("PrevMonthBtn");
        game.TapDay(31);
        game.Tap("BackToNormalBtn");
        game.RunUntil(() => Game.canClick);
        Assert.Equal((PuzzleType.Regular, 23), (Game.PlayingType, Player.Level));
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    void TakeTheHintLesson()
    {
        var purse = Purse;
        Look("lesson-hint");
        var gameUI = game.WaitFor<GameUI>();
        Assert.All([gameUI.ShuffleBtn, gameUI.SettingBtn, gameUI.ShopBtn], button => Assert.False(game.CanReach(button)));
        // A tap elsewhere must not carry the lesson past the hint button.
        game.Tap(Vector2.Zero);
        game.Tap("HintBtn");
        Look("lesson-hint-free");
        Assert.Contains("Hints are free on this level.\nTap anywhere to play on.", game.Texts);
        // This tap lands on the hint button but just closes the message. The taps by name before
        // and after it are the two that give hints, hence two outlines below.
        game.Tap(gameUI.HintBtn.WorldPosition);
        game.Tap("HintBtn");
        Assert.Equal(2, gameUI.tileRegion.PieceBelowDic.Count(outline => outline.Hinted));
        Assert.Equal(purse, Purse);
    }

    void TakeTheExtraPieceAndHammerLessons()
    {
        var purse = Purse;
        Look("lesson-extra-piece");
        Assert.False(Game.HammerFree);
        game.Tap("WithButtonOKBtn");
        Look("lesson-hammer");
        game.Tap("BreakBtn");
        game.RunUntil(() => game.ExtraPiece.Broken);
        Assert.Equal(purse, Purse);
    }

    void FollowTheAnnouncement()
    {
        Assert.Equal((23, UIName.DCUnlockUI), (Player.Level, game.TopPanel));
        Look("challenge-locked", after: 0.6f);
        Look("challenge-unlocked", after: 0.9f);
        game.Tap("GoBtn");
        game.RunUntil(() => game.Panels is [UIName.DCCalendarUI]);
    }

    DCCalendarUI SolveTheDayAcrossMidnight()
    {
        game.Tap("PlayBtn");
        for (var step = 1; step <= 5; step++)
        {
            AnswerUntilTheBoard();
            // The clock moves once the board of step 3 is up, so the second gift is met and taken
            // on the way to step 4.
            Assert.Equal(step <= 3 ? 1 : 2, giftLevels.Count);
            if (step == 3)
                game.WaitUntil(new(2026, 4, 1, 0, 1, 0));
            SolveAndContinue();
        }

        // The fifth step leads to the calendar instead of a board, so the wait looks for its
        // solved mark.
        AnswerUntil(() => game.Shows("SolvedObj"));
        Look("calendar-solved", after: 0.6f);
        var calendar = game.WaitFor<DCCalendarUI>();
        Assert.Equal(("March", "31", 5), (calendar.TextMonth.Text, calendar.TextCurDay.Text, Challenge.GetLevel("20260331")));
        return calendar;
    }

    /// <summary>With the day just solved they make the five that the first box needs.</summary>
    void BuyFourPastDays()
    {
        // The coins come from a purchase, since nothing may be arranged here; the purse is read
        // after it.
        game.OpenShop();
        game.Buy("cash1");
        game.Tap("BackBtn");
        game.RunUntil(() => game.TopPanel == UIName.DCCalendarUI);

        var cash = Player.Cash;
        foreach (var day in Enumerable.Range(27, 4))
        {
            game.TapDay(day);
            game.Tap("PlayExpireBtn");
            AnswerUntilTheBoard();
            SolveAndContinue();
            AnswerUntilTheBoard();
            game.Tap("SettingBtn");
            game.Tap("HomeBtn");
        }
        Assert.Equal(cash - 4 * 80, Player.Cash);
    }

    void ClaimTheFirstBox(DCCalendarUI calendar)
    {
        var cash = Player.Cash;
        game.Tap(calendar.DCRewardWidgets[0].ClaimBtn);
        game.Run(4);
        // The box pays 100, and four seconds are enough for the counter to arrive there.
        Assert.Equal((cash + 100, cash + 100), (Player.Cash, FlyCashUI.CurDisplayCash));
    }

    void PlayUpTo(int level)
    {
        // The level is read when a board is up, before and after each solve, so a player already
        // at the target solves nothing.
        for (AnswerUntilTheBoard(); Player.Level < level; AnswerUntilTheBoard())
            SolveAndContinue();
    }

    void SolveAndContinue()
    {
        game.Solve();
        game.Tap("ContinueBtn");
    }

    /// <summary>
    /// The unlock popup also ends the wait, because FollowTheAnnouncement needs to find it open.
    /// </summary>
    void AnswerUntilTheBoard() => AnswerUntil(() => (Game.canClick && !IsHelpToCome) || game.TopPanel == UIName.DCUnlockUI);

    /// <summary>Closes the ads, help and popups that come in the way, and takes the gifts.</summary>
    void AnswerUntil(Func<bool> done)
    {
        // The limit is set once, at 60 seconds of the host's time, so a popup that Answer cannot
        // clear fails the test with its name.
        for (var end = game.Host.Elapsed + 60; !done(); game.Step(FrameTime.LongestFrame))
        {
            Assert.True(game.Host.Elapsed < end, $"Stuck under {game.TopPanel}.");
            Answer();
        }
    }

    void Answer()
    {
        // Takes one action a frame at most, with an ad first, whatever panel is on top.
        if (game.ShowsAd)
            game.CloseAd();
        else if (game.TopPanel == UIName.RotateHelp)
            TapIfInReach("BtOk");
        else if (game.TopPanel == UIName.DailyRewardUI)
            GoOnWithTheGift();
        else if (Game is { isGaming: true, IsPopupFinish: false })
            TapIfInReach("CloseBtn");
    }

    void GoOnWithTheGift()
    {
        var box = game.WaitFor<DailyRewardUI>().GiftBtn[1];
        // Collecting is tried first; the box is tapped in the frames where that button is not yet
        // in reach.
        if (TapIfInReach("CollectRVBtn"))
            giftLevels.Add(Player.Level);
        else if (game.CanReach(box))
            game.Tap(box);
    }

    bool TapIfInReach(string name)
    {
        // Several nodes can share a name, so the first one that the pointer can reach is used.
        // With none in reach, the caller tries again in a later frame.
        if (game.FindAll(name).FirstOrDefault(game.CanReach) is not { } button)
            return false;
        game.Tap(button);
        return true;
    }

    void Look(string shot, float after = 1.5f)
    {
        game.Run(after);
        game.Shot(shot);
    }
}
