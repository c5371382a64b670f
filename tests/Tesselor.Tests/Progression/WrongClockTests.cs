/*
 * Checks that a wrong clock neither gives a player extra rewards nor takes any away. Some tests
 * move the clock while the window is out of focus; others reboot the machine with its clock off
 * and let a time server answer late, so that the game first acts on the wrong day and must then
 * correct itself. Reboot and LaunchAnswered set up that server, which holds its reply until Answer
 * is called. The true day is 17 March 2026 unless a test moves on, and GiftDays reads back from
 * the analytics journal which days paid a gift.
 */
using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

/// <summary>The rewards of a day, under a clock that the player moves in another window or that is wrong after a boot.</summary>
public sealed class WrongClockTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_clock_moved_in_another_window_brings_no_second_gift_until_the_real_day_turns()
    {
        using var game = OwedAGift();
        TakeGift(game);

        for (var moves = 0; moves < 3; moves++)
        {
            // The clock moves while the focus is elsewhere, and its return gives the game the
            // chance to notice. Three rounds put the clock three days ahead.
            game.Host.SetFocus(false);
            game.Clock.Now += Day;
            game.Host.SetFocus(true);
            game.Run(1.1f);
            Assert.Equal([UIName.MainUI], game.Panels);
        }

        // Puts the clock right again, so that the next gift can come only from time that really
        // passes.
        game.Clock.Now -= 3 * Day;
        TakeNextDaysGift(game);
        Assert.Equal(["20260317", "20260318"], GiftDays(game));
    }

    [Fact]
    public void A_clock_moved_in_another_window_lifts_no_video_cap_ends_no_offer_and_opens_no_missed_day()
    {
        using var game = new TestGame { Remote = { ["AdRewardedVideoLevelCountMap"] = """{"6":3}""" } };
        game.AtHome(level: 30, player =>
        {
            (player.Cash, player.IsRemoveAd) = (0, true);
            (Other.VideoRewardTime, Other.VideoRewardCount) = (DateTimeUtil.Now, 3);
            Other.OfferIAPName = "beginner1";
            // Twelve hours are left, so one day's jump would end the offer if the clock were
            // believed.
            Other.OfferEndTimestamp = DateTimeUtil.GetCurrentMillisecondsInUTC() + (long)TimeSpan.FromHours(12).TotalMilliseconds;
        });
        var offers = LogicMng.Instance.OfferLogic;
        var left = offers.getLeftTime();

        // To a day ahead, three days ahead, the true day and two days back.
        foreach (var move in new[] { 1, 2, -3, -2 })
        {
            game.Host.SetFocus(false);
            game.Clock.Now += move * Day;
            game.Host.SetFocus(true);
            game.Run(1);
            Assert.False(LogicMng.Instance.AdLogic.CanWatchRV());
            Assert.True(offers.isInOffer());
            // In milliseconds: the time left may shrink by up to ten seconds over the four rounds,
            // and must not grow.
            Assert.InRange(offers.getLeftTime(), left - 10_000, left);
        }

        game.Tap("DCBtn");
        game.Tap(game.WaitFor<DCCalendarUI>().PlayBtn);
        game.Run(1);
        // The clock now stands two days back, yet the challenge that opens is the one of the true
        // day.
        Assert.Equal("20260317", DCData.DayKey(GameCtrl.Instance.DCDate));
        // No other day has been entered, so no missed day was opened on the way.
        Assert.Equal(["20260317"], Challenge.Date2Buy.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_reboot_a_late_time_answer_lets_no_second_gift_out(bool picksBeforeTheAnswer)
    {
        using var game = OwedAGift();
        TakeGift(game);
        game.Quit();
        // The clock comes back five days ahead, so the launch below offers a gift although today's
        // is taken.
        using var server = Reboot(game, 5 * Day);

        var gift = game.Launch().WaitFor<DailyRewardUI>();
        // Taken while the undue gift is on show, to prove that picking a box adds nothing.
        var purse = (Player.Cash, Player.RandomHintNum);
        game.Run(1.5f);
        // The box is picked either while the day is still in doubt or after the answer; both must
        // end in the same message.
        if (picksBeforeTheAnswer)
            game.Tap(gift.GiftBtn[0]);
        server.Answer();
        game.RunUntilAnswered(() => DateTimeUtil.IsSettled);
        if (!picksBeforeTheAnswer)
            game.Tap(gift.GiftBtn[0]);
        game.Run(0.5f);
        game.Shot("gift-collected");
        Assert.Equal(purse, (Player.Cash, Player.RandomHintNum));
        Assert.Contains("Today's gift has been collected. Come back tomorrow!", game.Texts);

        game.RunUntil(() => game.Panels is [UIName.MainUI]);
        // Having refused the undue gift must not cost the player the one of the next true day.
        TakeNextDaysGift(game);
        Assert.Equal(["20260317", "20260318"], GiftDays(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_reboot_a_day_that_a_late_time_answer_shows_to_be_past_asks_its_price(bool pressesBeforeTheAnswer)
    {
        using var game = new TestGame().AtHome(level: 30, player => (player.Cash, player.IsRemoveAd) = (100, true));
        game.Quit();
        // The clock comes back at 14 March, so the calendar first takes that day for today.
        using var server = Reboot(game, -3 * Day);

        game.Launch().Tap("DCBtn");
        var calendar = game.WaitFor<DCCalendarUI>();
        // A press before the answer is held: no level starts, and the buttons are out of reach
        // until the day is known.
        if (pressesBeforeTheAnswer)
        {
            game.Tap(calendar.PlayBtn);
            game.Run(1);
            game.Shot("calendar-waits-for-the-clock");
            Assert.False(GameCtrl.Instance.isGaming);
            Assert.False(game.CanReach(calendar.CloseBtn) || game.CanReach(calendar.PlayBtn));
        }
        server.Answer();
        game.RunUntilAnswered(() => DateTimeUtil.IsSettled);
        if (!pressesBeforeTheAnswer)
            game.Tap(calendar.PlayBtn);
        game.Run(0.5f);
        game.Shot("calendar-day-turned-past");
        // This press, half a second after the answer, buys nothing; the one after another half
        // second does.
        game.Tap(calendar.PlayExpireBtn);
        Assert.Equal((true, false, 100), (calendar.PlayExpireBtn.Active, GameCtrl.Instance.isGaming, Player.Cash));

        game.Run(0.5f);
        game.Tap(calendar.PlayExpireBtn);
        game.Run(1);
        // The day costs 80 as a past one, which leaves 20 of the 100 coins.
        Assert.Equal(("20260314", 20), (DCData.DayKey(GameCtrl.Instance.DCDate), Player.Cash));
    }

    [Fact]
    public void After_a_reboot_the_invitation_to_today_s_challenge_waits_for_the_late_time_answer_to_know_the_day()
    {
        using var game = new TestGame().AtHome(level: 30, player => (player.Cash, player.IsRemoveAd) = (100, true));
        game.Quit();
        using var server = Reboot(game, -3 * Day);

        game.Launch().Tap("PlayBtn");
        game.WaitForBoard();
        // Shows the invitation directly, instead of solving the levels that would bring it.
        LogicMng.Instance.DCRecommendLogic.Show();
        game.Tap(game.WaitFor<DCRecommendUI>().GoBtn);
        game.Run(1);
        // The tap is accepted but the regular level stays until the true day is known.
        Assert.Equal(LevelKind.Regular, GameUtils.GetLevelKind());

        server.Answer();
        game.RunUntilAnswered(() => DateTimeUtil.IsSettled);
        game.RunUntil(() => GameUtils.GetLevelKind() == LevelKind.DC);
        // The challenge is the one of the 17th, not of the 14th that the clock showed at the tap,
        // and being today's it costs nothing.
        Assert.Equal("20260317", DCData.DayKey(GameCtrl.Instance.DCDate));
        Assert.Equal(["20260317"], Challenge.Date2Buy.Keys);
        Assert.Equal(100, Player.Cash);
    }

    [Fact]
    public void A_gift_taken_with_the_clock_at_2099_and_no_network_leaves_the_next_real_day_its_own()
    {
        using var game = new TestGame();
        var now = game.Clock.Now;
        game.Clock.Now = new(2099, 1, 1, 10, 0, 0, TimeSpan.Zero);
        OwedAGift(game);
        TakeGift(game);
        game.Quit();

        // The clock is right again, and the server confirms it; the saved gift time now lies
        // decades ahead.
        game.Clock.Now = now;
        using var server = new LoopbackTimeServer(LoopbackTimeServer.ReplyAt(now));
        game.Settings.Servers.Ntp = server.Address;
        game.Launch().RunUntilAnswered(() => DateTimeUtil.IsSettled);
        game.Run(1);
        // The time from 2099 counts as today's, so the rest of this day brings no gift, but the
        // next day does.
        Assert.Equal([UIName.MainUI], game.Panels);

        game.StayAway(Day);
        TakeGift(game);
        game.Quit();
        Assert.Equal(["20990101", "20260318"], GiftDays(game));
    }

    [Fact]
    public void Every_time_that_a_wrong_clock_left_ahead_counts_as_now_once_a_time_server_has_answered()
    {
        using var game = new TestGame();
        var ahead = new DateTime(2099, 1, 1);
        // The same moment in Unix milliseconds, the unit of the offer's end.
        var aheadMs = new DateTimeOffset(ahead, TimeSpan.Zero).ToUnixTimeMilliseconds();
        game.AtHome(level: 5, player =>
        {
            (player.FirstAccessTime, player.PopAllowTrackingTime) = (ahead, DateTime.MaxValue);
            (Other.LastDailyBonusTime, Other.VideoRewardTime, Other.VideoRewardCount) = (ahead, ahead, 3);
            (Other.RemoveAdTipTime, Other.TurnNotificationTipTime, Other.UpdateShowTime) = (ahead, ahead, ahead);
            Other.RVDateCounts = [new() { Date = "20260317", Count = 2 }, new() { Date = "20990101", Count = 3 }];
            (Other.OfferIAPName, Other.OfferEndTimestamp) = ("beginner1", aheadMs);
        });

        var (now, milliseconds) = LaunchAnswered(game);
        game.LaunchIdle();
        Assert.Equal([now, now], [Player.FirstAccessTime, Player.PopAllowTrackingTime]);
        DateTime[] stamps =
        [
            Other.LastDailyBonusTime, Other.VideoRewardTime, Other.RemoveAdTipTime, Other.TurnNotificationTipTime,
            Other.UpdateShowTime,
        ];
        Assert.All(stamps, stamp => Assert.Equal(now, stamp));
        // The time of the last video is pulled back to now, but the count of videos stays.
        Assert.Equal(3, Other.VideoRewardCount);
        // The 3 videos noted under 2099 are added to the 2 of the true day.
        Assert.Equal(["20260317:5"], Other.RVDateCounts.Select(day => $"{day.Date}:{day.Count}"));
        // An offer still running gets its full duration from now.
        Assert.Equal(milliseconds + GameConfig.OfferDuration, Other.OfferEndTimestamp);

        // An offer bought while the clock was ahead starts its pause now.
        (Other.OfferIAPName, Other.OfferEndTimestamp) = ("", aheadMs);
        Other.Save();
        (_, milliseconds) = LaunchAnswered(game);
        // With no offer running, the same field becomes now itself, without the duration.
        Assert.Equal(milliseconds, Other.OfferEndTimestamp);
    }

    /// <summary>Launches with a time server that agrees with the machine, and gives the time once it has answered.</summary>
    static (DateTime Now, long Milliseconds) LaunchAnswered(TestGame game)
    {
        // The late reply makes the game start before its time is settled, as in a slow network.
        using var server = new LoopbackTimeServer(LoopbackTimeServer.ReplyAt(game.Clock.Now), isLate: true);
        game.Settings.Servers.Ntp = server.Address;
        game.Launch();
        server.Answer();
        game.RunUntilAnswered(() => DateTimeUtil.IsSettled);
        // Lets the game act on the settled time without the clock moving, so that the returned
        // time equals the stamps it wrote.
        game.Step(0);
        game.Settings.Servers.Ntp = "";
        return (DateTimeUtil.Now, DateTimeUtil.GetCurrentMillisecondsInUTC());
    }

    /// <summary>Restarts the machine with its clock off by some span, and sets up a slow time server that knows better.</summary>
    static LoopbackTimeServer Reboot(TestGame game, TimeSpan off)
    {
        // The reply is built before the clock is moved, so it carries the true time. The caller
        // quits the game first, launches it afterwards and disposes the server.
        var server = new LoopbackTimeServer(LoopbackTimeServer.ReplyAt(game.Clock.Now), isLate: true);
        game.Machine.Reboot();
        game.Clock.Now += off;
        game.Settings.Servers.Ntp = server.Address;
        return server;
    }

    static TestGame OwedAGift(TestGame? game = null) =>
        (game ?? new TestGame()).AtHome(level: 14, player => (player.IsRemoveAd, Other.LastDailyBonusTime) = (true, default));

    /// <summary>Opens the first box of the gift that is showing or about to, and collects it.</summary>
    static void TakeGift(TestGame game)
    {
        var gift = game.WaitFor<DailyRewardUI>();
        game.Tap(gift.GiftBtn[0]);
        game.Run(2.5f);
        // Which button collects can differ between gifts, so the active one is pressed.
        game.Tap(gift.CollectBtn.Active ? gift.CollectBtn : gift.CollectRVBtn);
        game.RunUntil(() => !game.IsOpen(UIName.DailyRewardUI));
    }

    /// <summary>Comes back the next morning, takes that day's gift, and closes the game.</summary>
    static void TakeNextDaysGift(TestGame game)
    {
        // Fifteen hours on is past midnight but still within the next day, so exactly one new gift
        // is due.
        game.StayAway(TimeSpan.FromHours(15));
        TakeGift(game);
        game.Quit();
    }

    /// <summary>The days of the gifts that the analytics heard of, over every run.</summary>
    static List<string> GiftDays(TestGame game) =>
    [
        .. from line in game.Journal("thinkingdata")
           where (string?)line["name"] is "cash_get" or "item_get" && (string?)line["properties"]!["type"] == "daily"
           select (string)line["properties"]!["param"]!,
    ];
}
