using Tesselor.Board;

namespace Tesselor.Progression;

/// <summary>A popup over a regular level, whose button leaves that level for the daily challenge.</summary>
public abstract class DCInvitation : BaseUI
{
    public Button GoBtn = null!;

    public override void Init(object data)
    {
        base.Init(data);
        GoBtn.OnClick = () => OnGo().Forget();
    }

    protected abstract void EnterChallenge();

    // The challenge opens on today, which only the trusted clock knows.
    async Task OnGo()
    {
        if (!await AwaitTrustedClock())
            return;

        LogicMng.Instance.CheckPopupLogic.TerminatePopUp(uiName);
        GameCtrl.Instance.Quit();
        Close().Forget();
        EnterChallenge();
    }
}
