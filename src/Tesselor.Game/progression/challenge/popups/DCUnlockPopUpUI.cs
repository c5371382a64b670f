using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>The unlock announcement's entry in the popup queue.</summary>
public sealed class DCUnlockPopUpUI() : PopUpUI(PopUpUIType.DCUnlockUI)
{
    public override bool IsNeedToShow() => LogicMng.Instance.DCUnlockLogic.IsNeedToShow();

    public override void Show() => LogicMng.Instance.DCUnlockLogic.Show();
}
