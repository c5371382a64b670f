/*
 * Offers a rewarded video and, once it has been watched, gives way to the reward dialog. SetFrom
 * readies the toggle, and the watch button runs OnWatch. There canClick bars a second tap while
 * the first is being handled.
 */
using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>Offers cash for a video.</summary>
public sealed partial class RewardedVideoUI : VideoDialog
{
    public Toggle NotShowAgain = null!;
    public Button CloseBtn = null!, WatchBtn = null!;

    static OtherData Other => DataMng.Instance.OtherData;

    public override void SetFrom(RewardedVideoUIFrom from)
    {
        base.SetFrom(from);
        // The choice is offered only to a player who came by the game button and hasn't yet opted
        // out.
        NotShowAgain.Active = from == RewardedVideoUIFrom.GameButton && Other.IsRVShowMeAgain;
        NotShowAgain.IsOn = true;
    }

    protected override void AddListeners()
    {
        CloseBtn.OnClick = () => Close().Forget();
        WatchBtn.OnClick = () => OnWatch().Forget();
    }

    async Task OnWatch()
    {
        if (!Ads.CheckRVAvailable() || !canClick)
            return;

        canClick = false;
        if (NotShowAgain.IsOn)
        {
            Other.IsRVShowMeAgain = false;
            Other.Save();
        }

        if (!await ShowVideo())
        {
            // Without a completed video the dialog stays open, so its button has to work again.
            canClick = true;
            return;
        }

        LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.RewardedVideoDoneUI);
        Close().Forget();
        Show(UIName.RewardedVideoDoneUI, from);
    }
}
