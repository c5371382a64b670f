/*
 * Tests the daily gift: when it is due, which row is drawn, and how choosing a box, watching a
 * video or leaving early affects the reward. OwedAGift starts a player who has not taken a gift
 * yet, and Choose narrows the table to one row and opens a box. Rewards reach the player's balance
 * as soon as the box is chosen, while the numbers on screen follow later, so many assertions
 * compare the two.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

public sealed class DailyGiftTests
{
    /// <summary>
    /// Each row is used as the whole table, which makes the draw certain: cash from the first, two
    /// hints from the second.
    /// </summary>
    const string CashRow = "1 1 0 0.5 -1 1000", HintRow = "2 1 1 2 -1 1000";

    static DailyRewardLogic Gift => LogicMng.Instance.DailyRewardLogic;

    [Fact]
    public void The_gift_waits_for_level_11_or_on_the_first_day_for_14_and_then_comes_each_midnight()
    {
        using var game = OwedAGift(level: 10);
        bool IsDueAt(int level)
        {
            Player.LevelIdFromMain = level;
            return Gift.IsNeedToShow();
        }

        // On the first day 11 and 13 are too low and 14 is enough. From the next day on 11 is
        // enough.
        Assert.Equal([false, false, true], [IsDueAt(11), IsDueAt(13), IsDueAt(14)]);
        game.WaitUntil(new(2026, 3, 18, 23, 59, 0));
        Assert.Equal([false, true], [IsDueAt(10), IsDueAt(11)]);

        Gift.GenerateTodayReward();
        Gift.Claim(isRVDouble: false);
        Assert.False(Gift.IsNeedToShow());
        // The claim was made at 23:59 and the gift is due again one minute later, so the date
        // counts and not the hours passed.
        game.WaitUntil(new(2026, 3, 19));
        Assert.True(Gift.IsNeedToShow());
    }

    [Theory]
    [InlineData(100, new[] { 1 })]
    [InlineData(101, new[] { 2 })]
    [InlineData(50_000, new[] { 1, 2 })]
    public void The_draw_keeps_to_the_rows_that_suit_the_cash_if_any_does(int cash, int[] rows)
    {
        using var game = OwedAGift(level: 10, player => player.Cash = cash);
        game.SetRows<DailyBonusTable>("1 50 0 1 0 1", "2 50 1 1 1 3");

        // Every call draws anew, and 200 draws are enough to expect each permitted row at least
        // once. With 50,000 cash no row suits, so both stay in the draw.
        Assert.Equal(rows, Enumerable.Range(0, 200).Select(_ => Gift.GenerateTodayReward().Id).Distinct().Order());
    }

    [Fact]
    public void A_box_pays_once_and_a_video_pays_the_same_again()
    {
        using var game = OwedAGift(level: 14, player => player.Cash = 200);
        // The two user types have equal values and there is a single adjustment row, so the amount
        // is a known 75 for either type.
        game.SetRows<UserTypeTable>("1 1.5|1.5 1|1", "2 1.5|1.5 1|1");
        game.SetRows<CashRewardAdjustTable>("1 1000 1");
        var ui = Choose(game, CashRow, shot: "gift");
        Assert.Equal((275, 200, "+75"), (Player.Cash, FlyCashUI.CurDisplayCash, ui.RewordNum.Text));

        game.Tap("WtachVideoToGet");
        game.WatchVideo();
        // This press comes while the label still says +75. It does not close the gift, whose label
        // must first grow to +150; the later press does. The second 75 is already in the balance.
        game.Tap("CollectRVBtn");
        Assert.Equal((350, "+75"), (Player.Cash, ui.RewordNum.Text));
        game.Run(2);
        game.Shot("gift-doubled");
        Assert.Equal(("+150", UIName.DailyRewardUI), (ui.RewordNum.Text, game.TopPanel));

        game.Tap("CollectRVBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);
        Assert.Equal((350, 350), (Player.Cash, FlyCashUI.CurDisplayCash));
        Assert.True(game.Tracked.OfType<DailyRewardOpenTrackEvent>().Single().IsHaveRVDoubleButton);
        // The gift is tracked at its single amount, and the video's 75 has an event of its own.
        Assert.Equivalent(new { YmdDate = "20260317", RewardCash = 75 }, game.Tracked.OfType<DailyRewardTrackEvent>().Single());
        Assert.Equal(75, game.Tracked.OfType<RewardedAdRewardTrackEvent>().Single().RewardCash);
    }

    [Fact]
    public void Hints_are_doubled_once_however_often_the_video_was_asked_for_and_show_on_their_button()
    {
        using var game = OwedAGift(level: 14).PlayLevel(14);
        var hints = Player.RandomHintNum;
        Gift.Show();
        var ui = Choose(game, HintRow);

        game.RunUntil(() => game.CanReach(ui.WtachVideoToGet));
        game.Host.Tap(ui.WtachVideoToGet.WorldBounds.Centre);
        // Calls the handler directly, so a second request is made before the first video has run.
        // Both clicks are tracked, but one video plays and 2 + 2 hints arrive.
        ui.WtachVideoToGet.OnClick!();
        game.WatchVideo();
        game.Run(2);
        game.Shot("gift-hints");
        game.Tap("CollectRVBtn");
        game.RunUntil(() => game.Panels is [UIName.GameUI]);

        Assert.False(game.ShowsAd);
        Assert.Equal(2, game.Tracked.OfType<DailyRewardRVClickTrackEvent>().Count());
        Assert.Equal(hints + 4, Player.RandomHintNum);
        Assert.Equal($"{hints + 4}", GameUIHelper.GetGameUI()!.HintItem.ShowNum.Text);
    }

    [Fact]
    public void A_video_that_is_cut_short_or_missing_leaves_the_gift_single_and_collectable()
    {
        using var game = OwedAGift(level: 14);
        var ui = Choose(game, HintRow);
        // Read after the choice, so the two hints of the gift are already included and nothing
        // more may be added.
        var hints = Player.RandomHintNum;

        game.Tap("WtachVideoToGet");
        // Set while the first video is showing, so that one can still be cut short, and the next
        // request finds none and brings up the notice.
        game.Settings.HouseAds.NoFill = true;
        game.CloseAd();
        game.Tap("WtachVideoToGet");
        game.WaitFor<NoticeUI>();
        game.Tap("OkBtn");
        game.Tap("CollectRVBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);

        Assert.Equal((hints, "+2"), (Player.RandomHintNum, ui.RewordNum.Text));
    }

    [Fact]
    public void A_buyer_is_offered_no_video_and_the_reminder_prompt_follows_when_it_is_due()
    {
        using var game = OwedAGift(level: 14, player => player.IsBought = true);
        DataMng.Instance.SettingData.Notification = false;
        Choose(game, CashRow);
        // Neither video button is shown to a buyer, who collects with CollectBtn instead.
        Assert.False(game.Shows("WtachVideoToGet") || game.Shows("CollectRVBtn"));

        game.Tap("CollectBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI, UIName.NotificationTurnOnUI]);

        // The popup sequence is not finished while the reminder prompt is still open.
        Assert.False(LogicMng.Instance.CheckPopupLogic.isFinished);
    }

    [Fact]
    public void Leaving_before_the_choice_keeps_the_gift_due_and_leaving_after_it_keeps_the_reward()
    {
        using var game = OwedAGift(level: 14);
        var before = Player.Cash;
        game.Tap("BtClose");
        // The gift closed without a choice comes back at the next launch. The row is set after
        // launching and before a box is tapped.
        game.Launch().SetRows<DailyBonusTable>(CashRow);

        game.Tap(game.WaitFor<DailyRewardUI>().GiftBtn[0]);
        // Closes during the opening. The reward was credited by the tap, so it stays, the display
        // catches up, and the next launch shows no gift.
        game.Tap("BtClose");
        game.Run(3);
        var paid = Player.Cash;
        Assert.True(paid > before);
        Assert.Equal(paid, FlyCashUI.CurDisplayCash);

        game.Launch().Run(1);
        Assert.Equal((paid, UIName.MainUI), (Player.Cash, game.TopPanel));
    }

    /// <summary>Makes one row the only gift, taps every box, and runs until the reward shows.</summary>
    static DailyRewardUI Choose(TestGame game, string row, string? shot = null)
    {
        // Runs on to a moment of the opening and takes a picture if a name was given. The time
        // passes either way, so tests without pictures keep the same timing.
        void Look(float seconds, string moment)
        {
            game.Run(seconds);
            if (shot is not null)
                game.Shot($"{shot}-{moment}");
        }

        game.SetRows<DailyBonusTable>(row);
        var ui = game.WaitFor<DailyRewardUI>();
        Look(1.3f, "boxes");
        // Taps every box, although the first one settles the gift and the rest must not pay again.
        ui.GiftBtn.ForEach(box => game.Tap(box.WorldPosition));
        Look(1.2f, "opening");
        Look(1.5f, "reward");
        return ui;
    }

    /// <summary>
    /// The default time stands for a gift never taken. Whether it shows at home depends on the
    /// level: 14 is enough on the first day, while 10 keeps it away. The arrange step runs last and
    /// can override these values.
    /// </summary>
    static TestGame OwedAGift(int level, Action<PlayerData>? arrange = null) => new TestGame().AtHome(level, player =>
    {
        (player.IsRemoveAd, Other.LastDailyBonusTime) = (true, default);
        arrange?.Invoke(player);
    });
}
