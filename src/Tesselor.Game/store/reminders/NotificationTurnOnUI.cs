namespace Tesselor.Store;

/// <summary>Asks a player who has switched the reminders off to switch them on again.</summary>
public sealed partial class NotificationTurnOnUI : BaseUI
{
    public Button SureBtn = null!, CloseBtn = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        SureBtn.OnClick = OnSure;
        CloseBtn.OnClick = () => Close().Forget();
    }

    void OnSure()
    {
        var logic = LogicMng.Instance.TurnOnNotificationLogic;
        if (logic.IsNeedToShowNotificationGuideUI())
            LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.NotificationGuideUI);
        Close().Forget();
        logic.OpenSettingNotification();
    }
}
