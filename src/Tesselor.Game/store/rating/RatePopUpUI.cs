namespace Tesselor.Store;

/// <summary>The rating prompt's entry in the popup queue.</summary>
public sealed class RatePopUpUI() : PopUpUI(PopUpUIType.RateUI)
{
    public override string GetUIName() => LogicMng.Instance.RateLogic.GetUIName();

    public override bool IsNeedToShow() => LogicMng.Instance.RateLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.RateLogic.Show();
}
