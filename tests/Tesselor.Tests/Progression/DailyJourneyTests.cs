/*
 * Plays the daily gift and the daily challenge through a running game, with taps, solved boards
 * and a clock that the test moves. The steps of a journey rest on the ones before them: levels are
 * solved until a popup opens, the popup leads into the challenge, and the days bought there fill
 * the first month box. Checks read the state behind the screens as well as their texts.
 */
using Tesselor.Board;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

public sealed class DailyJourneyTests
{
    static GameCtrl Game => GameCtrl.Instance;

    [Fact]
    public void A_new_player_meets_the_gift_and_the_challenge_and_plays_it_into_the_next_month()
    {
        using var game = new TestGame();
        game.Settings.HouseAds.NoFill = true;
        // Three hours before midnight on the last day of March, so that one later jump of the
        // clock changes both the day and the month.
        game.Clock.Now = new(2026, 3, 31, 21, 0, 0, TimeSpan.Zero);
        game.SkipLessons().Launch();

        while (!game.IsOpen(UIName.DailyRewardUI))
            game.SolveAndGoOn();
        Assert.Equal(14, Player.Level);
        TakeGift(game);

        while (!game.IsOpen(UIName.DCUnlockUI))
            game.SolveAndGoOn();
        Assert.Equal(23, Player.Level);
        game.Run(0.6f);
        game.Shot("challenge-locked");
        game.Run(0.9f);
        game.Shot("challenge-unlocked");
        game.Tap("GoBtn");
        game.RunUntil(() => game.Panels is [UIName.DCCalendarUI]);

        // Midnight falls in the third step, and brings the next gift before the fourth.
        game.Tap("PlayBtn");
        for (var step = 1; step <= 5; step++)
        {
            if (step == 3)
                game.WaitUntil(new(2026, 4, 1, 0, 1, 0));
            if (step == 4)
                TakeGift(game);
            game.SolveAndGoOn();
        }
        Assert.Equal(["20260331", "20260401"], game.Tracked.OfType<DailyRewardTrackEvent>().Select(gift => gift.YmdDate));
        var calendar = game.WaitFor<DCCalendarUI>();
        game.RunUntil(() => calendar.SolvedObj.IsLive);
        game.Run(0.6f);
        game.Shot("calendar-solved");
        Assert.Equal(("March", "31", 5), (calendar.TextMonth.Text, calendar.TextCurDay.Text, Challenge.GetLevel("20260331")));

        // Four bought days make five with it, which the first box needs.
        Player.addCash(4 * 80);
        var cash = Player.Cash;
        // The second argument is a count, so this runs over the days 27 to 30.
        foreach (var day in Enumerable.Range(27, 4))
        {
            game.TapDay(day);
            game.Tap("PlayExpireBtn");
            game.SolveAndGoOn();
            // One solved step is enough for a bought day here, so the player leaves from the board
            // of the next step.
            game.WaitForBoard().Tap("SettingBtn");
            game.Tap("HomeBtn");
        }
        Assert.Equal(cash - 4 * 80, Player.Cash);
        game.Tap(calendar.DCRewardWidgets[0].ClaimBtn);
        game.Run(4);
        // The four days cost 320 and the box pays 100, which leaves cash - 220; the shown count
        // must have caught up by then.
        Assert.Equal((cash - 220, cash - 220), (Player.Cash, FlyCashUI.CurDisplayCash));

        game.Tap("NextMonthBtn");
        Assert.Equal(("April", "1", true), (calendar.TextMonth.Text, calendar.TextCurDay.Text, calendar.PlayBtn.Active));
        game.Tap("PrevMonthBtn");
        game.TapDay(31);
        game.Tap("BackToNormalBtn");
        game.RunUntil(() => Game.canClick);
        // Solved challenge steps leave the regular level at 23, where the unlock popup came.
        Assert.Equal((PuzzleType.Regular, 23), (Game.PlayingType, Player.Level));
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    [Fact]
    public void The_recommendation_comes_at_the_second_level_of_a_day_and_starts_the_challenge()
    {
        using var game = new TestGame().AtHome(level: 31, player => player.IsRemoveAd = true);
        game.Tap("PlayBtn");
        bool Recommends()
        {
            game.SolveAndGoOn();
            return game.IsOpen(UIName.DCRecommendUI);
        }

        Assert.Equal([false, true], [Recommends(), Recommends()]);
        game.Run(1);
        game.Shot("challenge-recommended");
        game.Tap("CloseBtn");
        Assert.False(Recommends());

        game.WaitUntil(new(2026, 3, 18));
        Assert.Equal([false, true], [Recommends(), Recommends()]);
        game.Tap("GoBtn");
        game.RunUntil(() => Game.canClick && game.Panels is [UIName.GameUI]);
        Assert.Equal((PuzzleType.DC, 18), (Game.PlayingType, Game.DCDate.Day));

        game.WaitUntil(new(2026, 3, 19));
        // Nothing has left the challenge since GoBtn, so these two solves are steps of it and
        // bring no recommendation.
        Assert.Equal([false, false], [Recommends(), Recommends()]);
    }

    /// <summary>
    /// Returns once the board is the sole panel, so that the caller can solve it at once.
    /// </summary>
    static void TakeGift(TestGame game)
    {
        game.Tap(game.WaitFor<DailyRewardUI>().GiftBtn[1]);
        game.Tap("CollectRVBtn");
        game.RunUntil(() => game.Panels is [UIName.GameUI]);
    }
}
