using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>The consent dialog's entry in the popup queue.</summary>
public sealed class AllowTrackingPopUpUI() : PopUpUI(PopUpUIType.AllowTrackingUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.AllowTrackingLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.AllowTrackingLogic.Show();
}
