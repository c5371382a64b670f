/*
 * Promises the configured cash, sends the player to rate, and opens RateRewardUI a second later,
 * which pays the promise.
 */
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Offers cash for a rating, in the one store that allows it.</summary>
public sealed partial class RateCashUI : BaseUI
{
    const float RewardDelay = 1;

    public Label RateCashTxt = null!;
    public Button CloseBtn = null!, RateBtn = null!;

    public override void Init(object data)
    {
        base.Init(data);
        CloseBtn.OnClick = () => Close().Forget();
        RateBtn.OnClick = () => OnRate().Forget();
        RateCashTxt.Text = $"+{GameConfig.Rate.Cash}";
    }

    async Task OnRate()
    {
        if (!canClick)
            return;
        canClick = false;
        // Registered before Close, or a popup run would find nothing left to wait for and show its
        // next popup during the delay.
        LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.RateRewardUI);
        Close().Forget();
        DataMng.Instance.PlayerData.Promise(TrackEventType.RateReward, GameConfig.Rate.Cash);
        LogicMng.Instance.RateLogic.Rate(true);
        await AsyncHelp.Delay(RewardDelay);
        UIHelp.Open(UIName.RateRewardUI);
    }
}
