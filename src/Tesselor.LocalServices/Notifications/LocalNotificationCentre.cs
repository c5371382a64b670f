using System.Text.Json;

namespace Tesselor.LocalServices;

/// <summary>Keeps the schedule in the data folder, and hands what falls due to the desktop while the game runs.</summary>
public sealed class LocalNotificationCentre(IMachine machine, string dataFolder, ServiceFaults faults) : INotificationCentre
{
    public const string FileName = "notifications.json";

    readonly HashSet<string> channels = [];
    readonly List<LocalNotification> schedule = [];

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(LocalNotification notification)
    {
        if (faults.Fails<INotificationCentre>() || !channels.Contains(notification.ChannelId))
            return;
        schedule.RemoveAll(other => other.Id == notification.Id);
        schedule.Insert(schedule.FindLastIndex(other => other.FireTime <= notification.FireTime) + 1, notification);
        Save();
    }

    public void CancelAll()
    {
        schedule.Clear();
        Save();
    }

    // What has been handed over belongs to the desktop, which takes it away by itself.
    public void ClearShown() { }

    /// <summary>Delivers what has fallen due. A computer that has slept for days gets only the latest that it missed.</summary>
    public void Tick()
    {
        LocalNotification? latest = null;
        while (schedule is [var first, ..] && first.FireTime <= App.Current.Clock.GetLocalNow().DateTime)
        {
            latest = first;
            schedule.RemoveAt(0);
        }

        if (latest is not null)
            Deliver(latest).Forget();
    }

    async Task Deliver(LocalNotification notification)
    {
        Save();
        if (await faults.Answer<INotificationCentre>() && !machine.Notify(notification.Title, notification.Text))
            SystemNotice.Show(notification.Title, notification.Text);
    }

    void Save()
    {
        try
        {
            var json = JsonSerializer.Serialize(schedule, ServiceJson.Default.ListLocalNotification);
            AtomicFile.Write(Path.Combine(dataFolder, FileName), json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule can't be written: {error.Message}");
        }
    }
}
