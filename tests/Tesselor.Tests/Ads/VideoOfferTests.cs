/*
 * Checks the videos that pay cash: from the level screen, from the end of a challenge step and on
 * the way out of the shop. On the level screen RVBtn opens an offer or, once the offer is switched
 * off, starts the video directly; a video watched out leads to a reward panel that may propose
 * another. The tests tell a video watched out from one closed early, then compare the player's
 * cash, the panels and the tracked rewards.
 */
using Tesselor.Ads;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Ads.AdFixture;

namespace Tesselor.Tests.Ads;

public class VideoOfferTests
{
    [Fact]
    public void The_level_screen_pays_for_each_video_watched_out_until_the_player_has_enough()
    {
        // Two rewards of 20 take 260 to 300, where the videos stop. The one closed early in
        // between pays nothing and leads back to the offer.
        using var game = new TestGame().AtHome(6, player => player.Cash = 260).PressPlay();
        game.Tap("RVBtn");
        game.Run(1);
        game.Shot("video-offer");
        game.Tap("WatchBtn");
        game.Run(2);
        game.Shot("video");
        game.CloseAd();
        Assert.Equal((260, UIName.RewardedVideoUI), (Player.Cash, game.TopPanel));

        game.Tap("WatchBtn");
        game.WatchVideo();
        game.Run(3);
        game.Shot("video-reward");
        game.Tap("ClaimandWatchBtn");
        game.WatchVideo();
        game.Run(3);
        game.Shot("video-last-reward");
        Assert.False(game.Shows("ClaimandWatchBtn") || game.Shows("RVBtn"));

        game.Tap("BigClaimBtn");
        game.RunUntil(() => game.Panels is [UIName.GameUI]);
        Assert.Equal((300, 300), (Player.Cash, FlyCashUI.CurDisplayCash));

        // This leaves 200, less than the 260 at which the button was there, yet it must not return
        // during this level.
        Player.delCash(100);
        game.Run(2);
        Assert.False(game.Shows("RVBtn"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_button_skips_the_offer_once_the_player_has_left_its_box_ticked(bool unticks)
    {
        using var game = new TestGame().AtHome(6).PressPlay();
        game.Tap("RVBtn");
        // The box starts out ticked, so leaving it alone means that the offer is skipped from the
        // next launch on. Tapping WatchBtn is enough to store the choice, even though the video is
        // then cut short.
        if (unticks)
            game.Tap("NotShowAgain");
        game.Tap("WatchBtn");
        game.CloseAd();

        game.Launch().PressPlay().Tap("RVBtn");

        Assert.Equal((unticks, !unticks), (game.IsOpen(UIName.RewardedVideoUI), game.ShowsAd));
    }

    [Fact]
    public void A_further_video_that_is_missing_keeps_the_reward_up_and_one_cut_short_brings_the_offer()
    {
        // With the offer switched off beforehand, the tap on RVBtn starts a video at once.
        using var game = new TestGame().AtHome(6, _ => Other.IsRVShowMeAgain = false).PressPlay();
        var cash = Player.Cash;
        game.Tap("RVBtn");
        game.WatchVideo();

        game.Faults.Fail<IAdMediator>();
        game.Tap("ClaimandWatchBtn");
        // Closes the notice that no video is available. The reward panel must still be there, as
        // its button is tapped again after the fault is healed.
        game.Tap("OkBtn");

        game.Faults.Heal<IAdMediator>();
        game.Tap("ClaimandWatchBtn");
        game.CloseAd();

        game.WaitFor<RewardedVideoUI>();
        Assert.False(game.Shows("NotShowAgain"));
        // Only the first video was watched out, so 20 is paid once.
        Assert.Equal(cash + 20, Player.Cash);
    }

    [Fact]
    public void There_is_no_button_before_the_first_level_with_videos()
    {
        using var game = new TestGame().AtHome(5).PressPlay();

        Assert.False(game.Shows("RVBtn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_still_level_allocates_nothing_while_its_video_button_keeps_watch(bool isPayerWithRemoteKeys)
    {
        using var game = new TestGame();
        if (isPayerWithRemoteKeys)
            (game.Remote["LevelNavigation"], game.Remote["AdRewardedVideoLevelCountMap"]) = ("Chapter1", """{"1":9}""");
        game.AtHome(6, player => player.IsBought = player.IsRemoveAd = isPayerWithRemoteKeys);
        DataMng.Instance.StatData.PayNum = isPayerWithRemoteKeys ? 1 : 0;
        // Waits until the opening animations are over, as they would otherwise count as
        // allocations.
        game.PlayLevel(6).RunUntil(game.StaysStill);

        // Fewer seconds than the hint button waits before it shines.
        Assert.Equal(0, Allocation.Of(() => game.Run(8)));
        // Guards against an empty success: without the button there would be nothing keeping
        // watch.
        Assert.True(game.Shows("RVBtn"));
    }

    [Fact]
    public void A_challenge_step_and_the_shop_s_way_out_each_pay_for_a_video()
    {
        using var game = new TestGame().AtHome(24, player => player.IsRemoveAd = true).PlayDaily();
        game.Solve();
        game.Tap("RvBtn");
        game.WatchVideo();
        game.RunUntil(() => !game.IsOpen(UIName.LevelClearUI));
        game.Run(1);

        game.WaitForBoard().Tap("ShopBtn");
        game.Tap("BackBtn");
        game.Tap("WatchBtn");
        game.WatchVideo();

        // Rewards differ by place, 30 for the challenge step and 20 for leaving the shop, and
        // having bought the removal of ads stops neither.
        Assert.Equal([(RewardedAdFrom.DCClear, 30), (RewardedAdFrom.CloseIAPShop, 20)],
            game.Tracked.OfType<RewardedAdRewardTrackEvent>().Select(paid => (paid.From, paid.RewardCash)));
    }
}
