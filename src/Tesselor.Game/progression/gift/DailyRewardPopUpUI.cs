using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>The daily gift's entry in the popup queue.</summary>
public sealed class DailyRewardPopUpUI() : PopUpUI(PopUpUIType.DailyRewardUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.DailyRewardLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.DailyRewardLogic.Show();
}
