using Tarnwick;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Keeps the reminder switch in line with the system's permission, and now and then asks to turn it on again.</summary>
public sealed class TurnOnNotificationLogic
{
    /// <summary>The time that the player gets to answer the system's own question.</summary>
    const float FirstCheckSeconds = 60;

    static OtherData Other => DataMng.Instance.OtherData;

    static SettingData Setting => DataMng.Instance.SettingData;

    public void Init()
    {
        TrackEventMng.Instance.AddEventListener(TrackEventType.EnterForeground, _ => UpdateSettingNotification());
        RegisterForNotification();
        QelTimer.RegisterOnceTime(FirstCheckSeconds, UpdateSettingNotification);
    }

    /// <summary>Asks the system for its permission.</summary>
    public void RegisterForNotification()
    {
        Notification.Register();
        Other.IsRegisterNotification = true;
        Other.Save();
    }

    /// <summary>Turns the switch off when the system blocks notifications.</summary>
    public void UpdateSettingNotification()
    {
        if (!Notification.IsEnabled())
            Switch(on: false);
    }

    public bool IsNeedToShow() => Other.IsRegisterNotification
        && !Setting.Notification
        && (DateTimeUtil.Now - Other.TurnNotificationTipTime).TotalMilliseconds >= GameConfig.TurnOnNotificationInterval;

    public void Show()
    {
        UIHelp.Open(UIName.NotificationTurnOnUI);
        Other.TurnNotificationTipTime = DateTimeUtil.Now;
        Other.Save();
    }

    public bool IsNeedToShowNotificationGuideUI() => Util.GetIapProvider() == IapProvider.Apple && !Notification.IsEnabled();

    /// <summary>Turns the switch on, and shows the way to the system's settings where that is not enough.</summary>
    public void OpenSettingNotification()
    {
        Switch(on: true);
        if (!IsNeedToShowNotificationGuideUI())
            return;
        if (!Other.IsRegisterNotification)
            RegisterForNotification();
        UIHelp.Open(UIName.NotificationGuideUI);
    }

    static void Switch(bool on)
    {
        Setting.Notification = on;
        Setting.Save();
    }
}
