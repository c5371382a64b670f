/*
 * Checks where interstitials, the banner and the offer to remove ads come between levels. Each
 * test starts a game at a chosen level, taps buttons by name and lets game time run, then reads
 * the open panels, the banner and the game's singletons. FinishLevel solves the running level and
 * leaves its end screen, which is where an interstitial may come up. AssertBannerCoversNoButton
 * does the layout check that the two banner tests repeat from screen to screen.
 */
using Tesselor.Ads;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Ads.AdFixture;

namespace Tesselor.Tests.Ads;

public class AdsBetweenLevelsTests
{
    [Fact]
    public void Ads_begin_at_level_twelve_and_end_with_the_purchase_that_the_first_one_offers()
    {
        // Level 11 is the last without ads, so no banner may be up while it is played. Finishing
        // it leads to level 12, where the first interstitial comes.
        using var game = new TestGame().AtHome(11).PressPlay();
        Assert.Null(game.Banner);

        FinishLevel(game);
        game.Run(3);
        Assert.True(game.ShowsAd && game.IsMusicPaused());
        game.Shot("ad-interstitial");
        game.CloseAd();
        Assert.False(game.IsMusicPaused());

        game.WaitFor<RemoveAdUI>();
        game.Run(1);
        game.Shot("ad-removal");
        game.Tap("BuyRemoveAdsBtn");
        // Declining the purchase leaves the offer open, because the same buy button is tapped
        // again below. The banner must be up by then.
        game.Tap("DeclineBtn");
        game.Run(2);
        Assert.NotNull(game.Banner);

        game.Tap("BuyRemoveAdsBtn");
        game.Tap("AcceptBtn");
        game.RunUntil(() => GameCtrl.Instance.canClick);
        Assert.Null(game.Banner);

        FinishLevel(game);
        game.RunUntil(() => GameCtrl.Instance.canClick);
        Assert.False(game.ShowsAd);
        // The first level end counted one interstitial; the second, after the purchase, must not
        // add another.
        Assert.Equal(1, DataMng.Instance.StatData.ShowInterstitialAdNum);
    }

    [Fact]
    public void The_next_level_waits_for_the_shop_that_the_offer_leads_to()
    {
        using var game = new TestGame().AtHome(12).PressPlay();
        FinishLevel(game);
        game.CloseAd();

        game.Tap("MoreBtn");
        game.Run(3);

        Assert.Equal(UIName.ShopUI, game.TopPanel);
        // The popups between levels do not count as finished while the shop is open, and this is
        // what holds the next level back.
        Assert.False(GameCtrl.Instance.IsPopupFinish);
    }

    /// <summary>
    /// The bound of 72 hours is inclusive: 71.9 is six minutes short and not due, 72 is due. A tip
    /// time 100 hours ahead of the clock is not due either, nor is a product that the table lacks,
    /// however long ago the last tip was.
    /// </summary>
    [Theory]
    [InlineData(71.9, "noAd3", false)]
    [InlineData(72, "noAd3", true)]
    [InlineData(-100, "noAd3", false)]
    [InlineData(72, "no such product", false)]
    public void The_offer_returns_after_three_days_if_it_has_something_to_sell(double hoursAgo, string product, bool isDue)
    {
        using var game = new TestGame { Remote = { ["NoAdName"] = product } }.AtHome(12);
        Rules.IsInterstitialShowed = true;
        Other.RemoveAdTipTime = DateTimeUtil.Now.AddHours(-hoursAgo);

        Assert.Equal(isDue, LogicMng.Instance.RemoveAdLogic.IsNeedToShow());
    }

    [Theory]
    [InlineData("pack1", "noad_item")]
    [InlineData("cash2", "noad_cash")]
    public void A_product_row_shows_and_sells_its_product(string name, string picture)
    {
        using var game = new TestGame().AtHome(12);
        var (product, cash) = (GameTable.GetTable<IapShopTable>().GetElement(name)!, Player.Cash);
        var dialog = (RemoveAdUI)UIHelp.Open(UIName.RemoveAdUI);
        var row = dialog.Add(RemoveAdItem.Template());
        row.Init(product, dialog);
        Assert.Equal(picture, row.Icon.Sprite?.Name);
        // The label must be there exactly when the product grants hints, so a product with none
        // must not show "+0".
        Assert.Equal(product.RandomHintNum > 0, game.Texts.Contains($"+{product.RandomHintNum}"));

        game.Tap("BuyThis");
        game.Tap("AcceptBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);

        Assert.Equal(cash + product.CashNum, FlyCashUI.CurDisplayCash);
    }

    [Fact]
    public void With_no_fill_at_all_play_goes_straight_on()
    {
        using var game = new TestGame { Settings = { HouseAds = { NoFill = true } } }.AtHome(12).PressPlay();
        // RVBtn belongs to the level screen and is missing without fill. RvBtn, which differs in
        // case only, belongs to the end screen; it can still be tapped and then brings a notice.
        Assert.False(game.Shows("RVBtn"));

        game.Solve();
        game.Tap("RvBtn");
        game.WaitFor<NoticeUI>();
        game.Tap("OkBtn");
        game.Tap("ContinueBtn");
        game.RunUntil(() => GameCtrl.Instance.canClick);

        Assert.Equal(13, Player.Level);
        Assert.Null(game.Banner);
    }

    [Fact]
    public void The_banner_covers_no_button_from_the_main_screen_to_the_level_s_end_and_lets_the_screen_rest()
    {
        using var game = new TestGame().AtHome(12);
        AssertBannerCoversNoButton(game);
        AssertBannerCoversNoButton(game.PressPlay());
        // Once the stage is drawn, a further step must leave it unchanged. A banner that touched
        // the stage at each step would keep the screen redrawing.
        game.Host.App.Draw();
        game.Step();
        Assert.False(game.Host.App.Stage.HasChanged);

        game.Solve();
        AssertBannerCoversNoButton(game);
    }

    [Theory]
    [InlineData("SettingBtn")]
    [InlineData("DCBtn")]
    [InlineData("PlayBtn")]
    [InlineData("ShopBtn")]
    public void The_banner_covers_no_button_of_the_menu_the_calendar_the_chapters_or_the_shop(string way)
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } };
        game.AtHome(1, _ => LogicMng.Instance.ChapterLogic.SetLevelsFinished(30)).Run(2);
        // A popup may open over the main screen after the launch; it has to go before the menu
        // button can be tapped.
        if (game.TopPanel != UIName.MainUI)
            game.Dismiss(game.TopPanel!);

        game.Tap(way);

        AssertBannerCoversNoButton(game);
    }

    /// <summary>
    /// Needs a banner on screen. Overlapping rectangles alone are no failure: the button must also
    /// be what a tap at the centre of the overlap would reach, so a button hidden behind another
    /// panel does not count.
    /// </summary>
    static void AssertBannerCoversNoButton(TestGame game)
    {
        game.Run(4);
        game.Shot($"banner-{game.TopPanel}");
        var (stage, banner) = (game.Host.App.Stage, game.Banner!);
        // Otherwise the hit test would find the banner itself at the overlap and no button could
        // ever fail. It is switched back below because callers go on playing.
        banner.IgnoresPointer = true;
        Assert.DoesNotContain(stage.FindAll<Button>(), button =>
            button.WorldBounds.Intersect(banner.WorldBounds) is { IsEmpty: false } overlap
            && stage.NodeAt(overlap.Centre)?.IsWithin(button) == true);
        banner.IgnoresPointer = false;
    }

    static void FinishLevel(TestGame game)
    {
        game.Solve();
        game.Tap("ContinueBtn");
    }
}
