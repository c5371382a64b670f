using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The reminders that invite the player back. They are scheduled only while the game is in the background.</summary>
public static class NotificationManager
{
    // A reminder's id is that of its kind, plus the days that it lies ahead.
    public const int RemindPlayNotificationID = 10000, RemindDailyBonusNotificationID = 20000;
    public const int RemindHintNotificationID = 30000, RemindRewardNotificationID = 40000;

    static readonly NotificationChannel channel =
        new("default", "Tesselor Channel", "Generic notifications", NotificationImportance.Default);

    static readonly TimeSpan midday = new(12, 30, 0), evening = new(19, 30, 0), debugDelay = TimeSpan.FromSeconds(30);
    static readonly IReadOnlyList<int> days = [1, 2, 3, 4, 5, 7, 10, 15, 20, 30];

    static readonly IReadOnlyList<string> slotTexts =
    [
        "Need a break? Just start the game!",
        "Need a cheer-up? Get an all-day charge!",
        "Keep your mind sharp with Tesselor!",
    ];

    static readonly IReadOnlyList<string> dayTexts =
    [
        .. slotTexts,
        "Big and sweet rewards awaits you! Collect coins right now!",
        "Gift only for you! Now get it!",
        "You’re lucky. A daily gift awaits!",
    ];

    static readonly PerRun<List<int>> scheduledIds = new(() => []);

    /// <summary>Every id that was scheduled in this run, in order.</summary>
    public static List<int> notificationIds => scheduledIds.Value;

    static INotificationCentre Centre => App.Service<INotificationCentre>();

    static bool IsOn => DataMng.Instance.SettingData.Notification;

    public static void RegisterNotifications()
    {
        Centre.RegisterChannel(channel);
        RegisterWordNotification(0);
        foreach (var day in days)
            RegisterDailyNotification(day);
    }

    /// <summary>Schedules the reminder of the next midday or evening.</summary>
    public static void RegisterWordNotification(int delayDay)
    {
        if (!IsOn)
            return;
        var now = DateTimeUtil.Now;
        Send(nameof(RegisterWordNotification), delayDay, AppConfig.debugMode ? now + debugDelay : NextSlot(now), slotTexts);
    }

    /// <summary>Schedules a reminder some days ahead, for the time of day at which the player started the game.</summary>
    public static void RegisterDailyNotification(int delayDay)
    {
        if (!IsOn)
            return;
        // The player may turn away while the game is still loading.
        var start = GameStart.IsStarted ? GameStart.GameStartTime : DateTimeUtil.Now;
        var fireTime = DateTimeUtil.Now.Date + new TimeSpan(delayDay, start.Hour, start.Minute, 0);
        Send(nameof(RegisterDailyNotification), delayDay, fireTime, dayTexts);
    }

    public static void UnregisterAllNotifications() => Centre.CancelAll();

    /// <summary>Takes away the reminders that are showing.</summary>
    public static void ClearNotifications()
    {
        Log.Info("ClearNotifications");
        Centre.ClearShown();
    }

    public static void PrintNotification() => Log.Info("PrintNotification");

    public static void NotificationMessage(string title, string message, DateTime newDate) { }

    static DateTime NextSlot(DateTime now)
    {
        var time = new TimeSpan(now.Hour, now.Minute, now.Second);
        if (time < midday)
            return now.Date + midday;
        return time > midday && time < evening ? now.Date + evening : now.Date.AddDays(1) + midday;
    }

    static void Send(string kind, int delayDay, DateTime fireTime, IReadOnlyList<string> texts)
    {
        Log.Info(FormattableString.Invariant($"{kind} {fireTime}"));
        var (id, text) = (RemindDailyBonusNotificationID + delayDay, texts[App.Current.Random.Next(texts.Count)]);
        Centre.Schedule(new(id, channel.Id, AppConfig.AppName, text, "icon_s", "icon_l", fireTime));
        notificationIds.Add(id);
    }
}
