/*
 * Checks when players are asked to allow tracking, what they get for it, and that stores other
 * than Apple's never ask. Two dialogs are involved: the game's own, opened by a popup or a badge,
 * and the system's sheet behind its okBtn. Most tests begin with RefusedAtStartUp, which declines
 * the sheet at launch and so leaves the game something to ask for. ComeBack then moves the clock
 * and launches again, and AssertNothingAsked checks that the home screen is bare.
 */
using Tesselor.Ads;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Ads.AdFixture;

namespace Tesselor.Tests.Ads;

public class TrackingConsentTests
{
    /// <summary>
    /// Name under which the system's sheet is found on screen, as opposed to the game's own dialog,
    /// AllowTrackingUI.
    /// </summary>
    const string SystemSheet = "ConsentSheet";

    [Fact]
    public void Consent_in_both_dialogs_is_rewarded_once_and_ends_the_asking()
    {
        using var game = RefusedAtStartUp(level: 15);
        var (cash, hints, hammers) = Stock();
        game.Run(2);
        game.Shot("consent-offer");
        game.Tap("okBtn");
        game.Run(1);
        game.Shot("consent-sheet");
        game.Tap("AcceptBtn");

        game.WaitFor<TrackRewardUI>();
        game.Run(3);
        game.Shot("consent-reward");
        game.Tap("okBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);
        Assert.Equal(cash + 150, FlyCashUI.CurDisplayCash);
        Assert.False(game.Shows("trackingWidget"));

        // Three days is when the popup returns after a refusal, so its absence here shows that
        // consent has ended the asking. The stock must still be up by a single reward: 150 cash,
        // two hints and one hammer.
        ComeBack(game, days: 3);
        AssertNothingAsked(game);
        Assert.Equal((cash + 150, hints + 2, hammers + 1), Stock());
    }

    [Fact]
    public void After_a_refusal_the_badge_stays_and_the_popup_returns_on_the_third_day()
    {
        using var game = RefusedAtStartUp(level: 15);
        game.Tap("okBtn");
        game.Tap("DeclineBtn");
        game.Run(2);
        Assert.Equal([UIName.MainUI], game.Panels);

        ComeBack(game, days: 2);
        Assert.Equal([UIName.MainUI], game.Panels);
        game.Shot("consent-badge");
        game.Tap("TrackBtn");
        game.Tap("closeBtn");
        Assert.False(Player.HasSetTracking);

        // Two days and one make the third day since the refusal. Opening the dialog from the badge
        // and closing it in between must not start the count again.
        ComeBack(game, days: 1);
        Assert.Equal(UIName.AllowTrackingUI, game.TopPanel);
    }

    [Fact]
    public void The_dialog_can_be_left_while_the_system_keeps_it_waiting()
    {
        using var game = RefusedAtStartUp(level: 15);
        game.Faults.Stall<ITrackingConsent>();
        game.Tap("okBtn");
        // A second tap while the system has not answered must not lead to a second sheet: one tap
        // on AcceptBtn has to clear the screen below.
        game.Tap("okBtn");
        game.Tap("closeBtn");

        // The answer now arrives after the dialog was closed, and it must not open a panel over
        // the main screen.
        game.Faults.Heal<ITrackingConsent>();
        game.Tap("AcceptBtn");
        game.Run(2);

        Assert.False(game.Shows(SystemSheet));
        Assert.Equal([UIName.MainUI], game.Panels);
    }

    [Theory]
    [InlineData(StoreKind.Apple)]
    [InlineData(StoreKind.GP)]
    public void The_badge_at_a_level_s_end_leads_to_the_dialog_which_closes_once_the_system_agrees(StoreKind store)
    {
        using var game = store == StoreKind.Apple
            ? RefusedAtStartUp(level: 15)
            : new TestGame { Settings = { Store = store } }.AtHome(15);
        // The popup is already open at level 15 and has to go before play can be pressed.
        if (store == StoreKind.Apple)
            game.Tap("closeBtn");

        game.PressPlay().Solve();
        game.WaitFor<LevelClearUI>();
        game.Run(2);
        Assert.Equal(store == StoreKind.Apple, game.Shows("trackingWidget"));
        if (store != StoreKind.Apple)
            return;

        game.Tap("TrackBtn");
        game.Tap("okBtn");
        game.Tap("AcceptBtn");
        game.Run(2);

        Assert.Equal(UIName.LevelClearUI, game.TopPanel);
        // Consent given here only closes the dialog, back to the end screen. The reward stays due
        // and is not shown on top.
        Assert.True(LogicMng.Instance.AllowTrackingLogic.checkPopAllowTrackingReward());
    }

    [Fact]
    public void Nothing_is_asked_before_level_fifteen()
    {
        using var game = RefusedAtStartUp(level: 14);

        AssertNothingAsked(game);
    }

    [Theory]
    [InlineData(StoreKind.GP)]
    [InlineData(StoreKind.Amazon)]
    public void Other_stores_never_ask(StoreKind store)
    {
        // The flag is set by hand, so that even a save in which tracking seems settled brings
        // neither a dialog nor a reward.
        using var game = new TestGame { Settings = { Store = store } }.AtHome(15, player => player.HasSetTracking = true);

        AssertNothingAsked(game);
        Assert.False(Player.HasPopTracking);
    }

    /// <summary>
    /// The refusal has to come at the first launch, before the player is moved to the given level.
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    static TestGame RefusedAtStartUp(int level)
    {
        var game = new TestGame { Settings = { Store = StoreKind.Apple } }.Launch();
        game.Tap("DeclineBtn");
        return game.AtHome(level);
    }

    static (int Cash, int Hints, int Hammers) Stock() => (Player.Cash, Player.RandomHintNum, Player.TargetHintNum);

    /// <summary>
    /// The clock moves before the launch, because the new launch has to see the later date.
    /// </summary>
    static void ComeBack(TestGame game, int days)
    {
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.Launch().Run(2);
    }

    /// <summary>
    /// The two seconds leave time for a popup that opens late; without them the check could pass
    /// too early.
    /// </summary>
    static void AssertNothingAsked(TestGame game)
    {
        game.Run(2);
        Assert.Equal([UIName.MainUI], game.Panels);
        Assert.False(game.Shows(SystemSheet) || game.Shows("trackingWidget"));
    }
}
