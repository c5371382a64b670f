/*
 * Checks the dialogs for a required and a suggested update, and the reward for a save from an
 * older version. Versions in the settings stand above or below AppConfig.Version to bring up each
 * dialog, and BeginLaunch is used where a dialog interrupts the launch.
 */
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class UpdateTests
{
    /// <summary>
    /// One above the running version, which is enough to make an update due.
    /// </summary>
    const int Newer = AppConfig.Version + 1;

    [Fact]
    public void A_required_update_leads_to_the_store_and_nowhere_else()
    {
        using var game = new TestGame { Settings = { Versions = { GPForceVersion = Newer } } };
        game.Settings.StoreLinks.GP = "https://store.invalid/tesselor";
        // The second round shows that the demand returns at the next launch; the opened links add
        // up, so their count equals the round.
        for (var launch = 1; launch <= 2; launch++)
        {
            game.BeginLaunch().Tap("UpdateBtn");
            game.Run(3);

            Assert.Equal([UIName.LoadingUI, UIName.UpdateAppUI], game.Panels);
            Assert.False(game.Shows("CloseBtn"));
            Assert.Equal(launch, game.Machine.Opened.Count);
        }
    }

    [Fact]
    public void A_suggested_update_is_offered_once_a_day_and_holds_the_reward_back()
    {
        using var game = new TestGame().AtHome(level: 5);
        // Makes the reward due as well, and saves it so that the next launch reads it. The main
        // panel standing alone after CloseBtn shows that the reward was held back.
        DataMng.Instance.OtherData.UpdateRewardAppVersion = 0;
        DataMng.Instance.OtherData.Save();
        (game.Settings.Versions.GPSuggestVersion, game.Settings.Versions.AppleForceVersion) = (Newer, Newer);

        game.BeginLaunch().Run(2);
        game.Shot("update");
        game.Tap("CloseBtn");
        game.Run(3);
        Assert.Equal([UIName.MainUI], game.Panels);

        // This launch gets home without the dialog, as it was already offered; fourteen hours
        // later it is due again.
        game.Launch();
        game.Clock.Advance(TimeSpan.FromHours(14));
        game.BeginLaunch().WaitFor<UpdateAppUI>();
    }

    [Fact]
    public void A_save_from_an_older_version_is_rewarded_once()
    {
        using var game = new TestGame().AtHome(level: 5, _ => DataMng.Instance.OtherData.UpdateRewardAppVersion = 0);
        game.Run(1.5f);
        game.Shot("update-reward");

        game.Tap("CollectBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);
        // The reward brings the cash to 200 and adds nothing to the ledger, since nothing was
        // bought.
        PurchaseTests.AssertBooks(game, 200);

        game.Launch().Run(1);
        Assert.Equal([UIName.MainUI], game.Panels);
    }
}
