/*
 * Checks the queue that shows due popups one after another, in the order of a table and for a
 * given moment such as reaching home or starting a level. WithBothDue prepares a game in which the
 * remove-ads and tracking popups are both due, with the rows a test needs. Tests then start a run,
 * directly or by playing, and close each popup to let the next one come. A run's task stays open
 * until its last popup has closed, and its result tells whether the call was turned away.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class PopupQueueTests
{
    /// <summary>
    /// Constants, because the attribute arguments below are built from them.
    /// </summary>
    const string Ads = UIName.RemoveAdUI, Consent = UIName.AllowTrackingUI;

    static CheckPopupLogic Queue => LogicMng.Instance.CheckPopupLogic;

    // A row is a name, its rank at home, at a level's start, at the next level and in the foreground, and Eat.
    [Theory]
    [InlineData($"{Ads} 2 0 0 0 0,{Consent} 1 0 0 0 0", $"{Consent},{Ads}")]
    [InlineData($"{Ads} 1 0 0 0 0,{Consent} 1 0 0 0 0", $"{Ads},{Consent}")]
    [InlineData($"{Ads} 1 0 0 0 0,{Consent} 2 0 0 0 1", Ads)]
    [InlineData($"{Ads} 1 0 0 0 1,{Consent} 2 0 0 0 0", $"{Ads},{Consent}")]
    [InlineData($"removeadui 1 0 0 0 0,5 1 0 0 0 0,{Consent} 2 0 0 0 1", Consent)]
    [InlineData($"{Ads} 0 1 1 1 0,{Consent} -1 1 1 1 0", "")]
    public void The_table_decides_which_popups_show_and_in_what_order(string rows, string expected)
    {
        using var game = WithBothDue(rows.Split(','));
        // Lower ranks come first, equal ranks keep the order of the rows, and 0 or -1 leaves a
        // popup out. A row with Eat is dropped once another popup has been shown, but does not
        // hold back those after it. Unknown names such as "5" are passed over and do not count as
        // shown, so the consent popup still appears after them.
        var run = Queue.PopUpIfNeeded(CheckPopUpkCondition.MainOrder);

        List<string> shown = [];
        // The pattern wants home and exactly one popup, so two open at once would end the loop and
        // fail the comparison.
        while (game.Panels is [UIName.MainUI, var popup])
        {
            Assert.False(run.IsCompleted);
            shown.Add(popup);
            game.Dismiss(popup);
        }

        Assert.Equal(expected, string.Join(',', shown));
        Assert.False(game.Await(run));
    }

    [Fact]
    public void A_run_waits_for_a_panel_announced_during_it_and_drops_other_moments()
    {
        using var game = WithBothDue($"{Ads} 1 0 0 0 0", $"{Consent} 2 1 0 0 0");
        // Announced before the run starts, so it must not hold the run up, though the shop never
        // opens.
        Queue.WillPopUI(UIName.ShopUI);
        var run = Queue.PopUpIfNeeded(CheckPopUpkCondition.MainOrder);
        // A call for another moment during a run comes back at once with true, whereas a run that
        // was carried out gives false.
        Assert.True(game.Await(Queue.PopUpIfNeeded(CheckPopUpkCondition.LevelStartOrder)));

        Queue.WillPopUI(UIName.NoticeUI);
        game.Dismiss(Ads);
        // The notice has been announced but is not open yet. The consent popup must wait until the
        // notice has come and gone.
        Assert.Equal(UIName.MainUI, game.TopPanel);
        UIHelp.Prompt("Announced", "NOTICE");
        game.Dismiss(UIName.NoticeUI);
        game.Dismiss(Consent);

        Assert.False(game.Await(run));
        Assert.Equal([UIName.MainUI], game.Panels);
    }

    [Fact]
    public void A_terminated_run_ends_with_the_panel_that_ended_it()
    {
        using var game = WithBothDue($"{Ads} 1 0 0 0 0", $"{Consent} 2 0 0 0 0");
        var run = Queue.PopUpIfNeeded(CheckPopUpkCondition.MainOrder);
        Queue.WillPopUI(UIName.ShopUI);

        // Ending the run drops the consent popup and the wait for the announced shop, but the task
        // stays open until the named panel is closed.
        Queue.TerminatePopUp(Ads);
        game.Run(1);
        Assert.False(run.IsCompleted);
        game.Dismiss(Ads);

        Assert.False(game.Await(run));
        Assert.Equal([UIName.MainUI], game.Panels);
    }

    [Fact]
    public void A_popup_that_is_no_longer_due_at_its_turn_opens_nothing_and_holds_nothing_up()
    {
        using var game = WithBothDue($"{Ads} 0 1 0 0 0", $"{UIName.OfferUI} 0 2 0 0 0");
        var offers = LogicMng.Instance.OfferLogic;
        (DataMng.Instance.PlayerData.Cash, DataMng.Instance.OtherData.OfferEndTimestamp) = (0, 1);
        Assert.True(offers.IsNeedToShow());
        game.Tap("PlayBtn");
        game.RunUntil(() => game.IsOpen(Ads));

        // The offer starts while the first popup is still up, so it is no longer due when its turn
        // comes.
        offers.OpenOffer("beginner1");
        game.Dismiss(Ads);

        game.RunUntil(() => GameCtrl.Instance.canClick);
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    [Fact]
    public void A_popup_that_fails_to_open_is_skipped_and_the_board_still_appears()
    {
        using var game = WithBothDue($"{Ads} 0 1 0 0 0", $"{Consent} 0 2 0 0 0");
        game.ExpectsErrors = true;
        // The popup's resource now yields a bare node without a panel, which makes opening it
        // fail.
        App.Current.Resources.Register("UI/" + Ads, () => new Node("NoPanel"));

        game.Tap("PlayBtn");
        game.Run(3);
        // The queue has moved on to the consent popup, and the board waits until that one is
        // closed.
        Assert.False(GameCtrl.Instance.IsPopupFinish);
        game.Dismiss(Consent);

        game.RunUntil(() => GameCtrl.Instance.canClick);
        Assert.Single(game.Host.Errors);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("PlayBtn", true)]
    [InlineData("SettingBtn", false)]
    public void Coming_back_to_the_foreground_shows_popups_only_at_home_or_in_a_level(string? button, bool shows)
    {
        // Only the foreground rank is set, so neither reaching home nor starting a level shows the
        // popup. With the menu open, coming back must not show it either.
        using var game = WithBothDue($"{Ads} 0 0 0 1 0");
        if (button is not null)
            game.Tap(button);
        game.Run(1);

        game.Host.SetFocus(false);
        game.Host.SetFocus(true);

        Assert.Equal(shows, game.IsOpen(Ads));
    }

    /// <summary>
    /// Returns a game at home with both popups due; the caller disposes of it. The level and the
    /// interstitial flag are set only after home is reached, so that a test begins with the home
    /// screen alone.
    /// </summary>
    static TestGame WithBothDue(params string[] rows)
    {
        var game = new TestGame { Settings = { Store = StoreKind.Apple } };
        game.Faults.Fail<ITrackingConsent>();
        game.AtHome().SetRows<PopupOrderTable>(rows);
        DataMng.Instance.PlayerData.LevelIdFromMain = GameConfig.TrackingPopLevel;
        LogicMng.Instance.AdLogic.IsInterstitialShowed = true;
        return game;
    }
}
