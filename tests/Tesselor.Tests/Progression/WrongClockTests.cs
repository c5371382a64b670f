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
            game.Host.SetFocus(false);
            game.Clock.Now += Day;
            game.Host.SetFocus(true);
            game.Run(1.1f);
            Assert.Equal([UIName.MainUI], game.Panels);
        }

        game.Clock.Now -= 3 * Day;
        game.StayAway(TimeSpan.FromHours(15));
        TakeGift(game);
        game.Quit();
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
            Assert.InRange(offers.getLeftTime(), left - 10_000, left);
        }

        game.Tap("DCBtn");
        game.Tap(game.WaitFor<DCCalendarUI>().PlayBtn);
        game.Run(1);
        Assert.Equal("20260317", DCData.DayKey(GameCtrl.Instance.DCDate));
        Assert.Equal(["20260317"], Challenge.Date2Buy.Keys);
    }

    static TestGame OwedAGift(TestGame? game = null) =>
        (game ?? new TestGame()).AtHome(level: 14, player => (player.IsRemoveAd, Other.LastDailyBonusTime) = (true, default));

    /// <summary>Opens the first box of the gift that is showing or about to, and collects it.</summary>
    static void TakeGift(TestGame game)
    {
        var gift = game.WaitFor<DailyRewardUI>();
        game.Tap(gift.GiftBtn[0]);
        game.Run(2.5f);
        game.Tap(gift.CollectBtn.Active ? gift.CollectBtn : gift.CollectRVBtn);
        game.RunUntil(() => !game.IsOpen(UIName.DailyRewardUI));
    }

    /// <summary>The days of the gifts that the analytics heard of, over every run.</summary>
    static List<string> GiftDays(TestGame game) =>
    [
        .. from line in game.Journal("thinkingdata")
           where (string?)line["name"] is "cash_get" or "item_get" && (string?)line["properties"]!["type"] == "daily"
           select (string)line["properties"]!["param"]!,
    ];
}
