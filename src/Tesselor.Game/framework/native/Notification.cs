namespace Tarnwick;

/// <summary>The system's leave to show reminders.</summary>
public static class Notification
{
    public static bool IsEnabled() => App.Service<INotificationPermission>().IsGranted;

    public static void Register() => App.Service<INotificationPermission>().Request();
}
