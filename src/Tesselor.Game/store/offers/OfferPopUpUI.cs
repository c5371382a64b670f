namespace Tesselor.Store;

/// <summary>The timed offer's entry in the popup queue.</summary>
public sealed class OfferPopUpUI() : PopUpUI(PopUpUIType.OfferUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.OfferLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.OfferLogic.Show();
}
