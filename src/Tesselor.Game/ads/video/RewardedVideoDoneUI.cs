/*
 * Runs the claim after a video: the coins fly, the dialog closes and, if the player chose so, the
 * next video plays. Both ways go through Collect, which shuts out further clicks by clearing
 * canClick.
 */
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>Hands over the coins of a video, and offers another while the player may watch one.</summary>
public sealed partial class RewardedVideoDoneUI : VideoDialog
{
    public Button ClaimBtn = null!, BigClaimBtn = null!, ClaimandWatchBtn = null!;

    /// <summary>Where the coins fly from.</summary>
    public Node CoinTF = null!;

    public override void SetFrom(RewardedVideoUIFrom from)
    {
        base.SetFrom(from);
        // Without another video to offer, the single big button takes the place of the pair.
        var offersAnother = Ads.CanWatchRVInGame();
        ClaimBtn.Active = ClaimandWatchBtn.Active = offersAnother;
        BigClaimBtn.Active = !offersAnother;
    }

    protected override void AddListeners()
    {
        ClaimBtn.OnClick = BigClaimBtn.OnClick = () => OnClaim().Forget();
        ClaimandWatchBtn.OnClick = () => OnClaimAndWatch().Forget();
    }

    async Task OnClaim()
    {
        if (canClick)
            await Collect();
    }

    async Task OnClaimAndWatch()
    {
        if (!Ads.CheckRVAvailable() || !canClick)
            return;

        await Collect();
        // The video starts only after this dialog has closed. A success opens a new dialog of this
        // kind, a failure the offer to watch, and both carry the same origin on.
        Show(await ShowVideo() ? UIName.RewardedVideoDoneUI : UIName.RewardedVideoUI, from);
    }

    async Task Collect()
    {
        // Cleared before the first await, so a second click during the flight cannot collect
        // again.
        canClick = false;
        await UIHelp.FlyCash(addCashNum, true, CashBarType.WithPlusButton, CoinTF);
        await Close();
    }
}
