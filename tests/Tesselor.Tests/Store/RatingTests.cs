/*
 * Checks when the game asks for a rating and what follows from the answer in each store.
 * ReachLevelEleven brings the game to the prompt by solving a level, after which the tests tap
 * through the dialogs and look at the save, the cash and the links that game.Machine opened. The
 * last theory asks RateLogic directly whether the prompt is due.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class RatingTests
{
    static PlayerData Player => DataMng.Instance.PlayerData;

    [Theory]
    [InlineData(StoreKind.GP, 5, 1)]
    [InlineData(StoreKind.GP, 4, 0)]
    [InlineData(StoreKind.Apple, 5, 0)]
    public void Any_stars_count_as_a_rating_and_only_five_lead_to_a_review(StoreKind store, int stars, int reviews)
    {
        using var game = new TestGame();
        ReachLevelEleven(game, store);
        var dialog = game.WaitFor<RateUI>();
        // Without a chosen star there is nothing to send.
        Assert.False(dialog.RateBtn.Interactable);

        // Five stars are tapped first, so the case of four also proves that a lower choice dims
        // the star above it.
        game.Tap("Star5");
        game.Tap($"Star{stars}");
        game.Run(1);
        game.Shot("rate");
        Assert.Equal(stars, game.FindAll("BrightStarObj").Count());
        game.Tap("RateBtn");
        game.RunUntil(() => GameCtrl.Instance.canClick);

        Assert.Equal(reviews, game.Machine.Opened.Count);
        Assert.True((bool)game.ReadSave<PlayerData>()["IsRated"]!);
        Assert.False(LogicMng.Instance.RateLogic.IsNeedToShow());
    }

    [Theory]
    [InlineData("CollectBtn")]
    [InlineData("CloseBtn")]
    public void Amazon_pays_for_the_rating_and_the_level_waits_for_the_reward(string button)
    {
        using var game = new TestGame();
        ReachLevelEleven(game, StoreKind.Amazon);
        game.WaitFor<RateCashUI>();
        // Noted before the rating, since both buttons of the reward window must add the same 300.
        var cash = Player.Cash;
        game.Run(1);
        game.Shot("rate-cash");

        game.Tap("RateBtn");
        game.WaitFor<RateRewardUI>();
        game.Run(1);
        game.Shot("rate-reward");
        // The popup must not count as finished while the reward is open, or the level would start
        // beneath it.
        Assert.False(GameCtrl.Instance.IsPopupFinish);
        game.Tap(button);
        game.RunUntil(() => GameCtrl.Instance.canClick);

        PurchaseTests.AssertBooks(game, cash + 300);
        Assert.Single(game.Machine.Opened);
    }

    /// <summary>
    /// The first case is due; each of the others changes one value of it, the level, the remote ad
    /// level or the kind of level, and is not.
    /// </summary>
    [Theory]
    [InlineData(51, 12, false, true)]
    [InlineData(50, 12, false, false)]
    [InlineData(51, 11, false, false)]
    [InlineData(51, 12, true, false)]
    public void The_prompt_is_due_in_a_regular_level_of_its_list(int level, int firstAdLevel, bool isDaily, bool isDue)
    {
        using var game = new TestGame { Remote = { ["AdInterstitialLevel"] = firstAdLevel } };
        game.AtHome(level, player => player.IsRated = false);
        // At home no level is being played, so the prompt is not due yet.
        Assert.False(LogicMng.Instance.RateLogic.IsNeedToShow());

        _ = isDaily ? game.PlayDaily() : game.PlayLevel(1);

        Assert.Equal(isDue, LogicMng.Instance.RateLogic.IsNeedToShow());
    }

    /// <summary>
    /// Links and store are set before AtHome starts the game, and IsRated is cleared because a
    /// rated player is not asked.
    /// </summary>
    static void ReachLevelEleven(TestGame game, StoreKind store)
    {
        var links = game.Settings.StoreLinks;
        links.GP = links.Amazon = links.Apple = "https://store.invalid/tesselor";
        game.Settings.Store = store;
        game.RefuseTracking().AtHome(level: 10, player => player.IsRated = false).PlayLevel(1).Solve();
        game.Tap("ContinueBtn");
    }
}
