namespace Tesselor.Store;

/// <summary>Shows where in the system's settings notifications are allowed.</summary>
public sealed partial class NotificationGuideUI : BaseUI
{
    public Button ContinueBtn = null!, CloseBtn = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        ContinueBtn.OnClick = CloseBtn.OnClick = () => Close().Forget();
    }
}
