/*
 * Grants the reward on OK if tracking is authorized, then flies the cash and runs okAction while
 * the dialog closes.
 */
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>Hands over the reward for tracking consent.</summary>
public sealed partial class TrackRewardUI : TrackingDialog
{
    protected override async Task onOkBtnClick()
    {
        if (!canClick)
            return;

        canClick = false;
        // Not awaited, but it runs up to its first await, so the reward is granted before Close is
        // called.
        authorizedReward().Forget();
        await Close();
    }

    async Task authorizedReward()
    {
        Log.Info("TrackRewardUI-->authorizedReward ");
        if (IOS14ATT.IsAuthorized)
        {
            LogicMng.Instance.AllowTrackingLogic.setRewardToPlayer();
            foreach (var item in itemList.FindAll(item => item.type == RewardType.Cash))
                await UIHelp.FlyCash(item.count, false, CashBarType.WithPlusButton, item);
            okAction?.Invoke();
        }
        okAction = null;
    }
}
