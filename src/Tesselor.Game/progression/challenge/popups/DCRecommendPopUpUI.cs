using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>The daily recommendation's entry in the popup queue.</summary>
public sealed class DCRecommendPopUpUI() : PopUpUI(PopUpUIType.DCRecommendUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.DCRecommendLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.DCRecommendLogic.Show();
}
