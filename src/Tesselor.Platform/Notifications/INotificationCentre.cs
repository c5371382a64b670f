namespace Tesselor.Platform;

/// <summary>The system's local notifications.</summary>
public interface INotificationCentre
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification in place of any other with its id. Its channel must be registered.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Cancels all of the app's notifications, scheduled or shown.</summary>
    void CancelAll();

    /// <summary>Takes away those that are showing.</summary>
    void ClearShown();
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public enum NotificationImportance { Low = 2, Default = 3, High = 4 }
