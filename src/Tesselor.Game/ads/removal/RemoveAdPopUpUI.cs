using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>The remove-ads offer's entry in the popup queue.</summary>
public sealed class RemoveAdPopUpUI() : PopUpUI(PopUpUIType.RemoveAdUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.RemoveAdLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.RemoveAdLogic.Show();
}
