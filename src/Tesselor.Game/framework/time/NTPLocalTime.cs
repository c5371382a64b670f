namespace Tesselor.Framework;

/// <summary>
/// The trusted clock: the device's clock less an offset. The offset comes from one network query per launch and is
/// carried by the uptime across pauses and restarts and whenever the device's clock moves, so time that passed on the
/// clock alone is cancelled.
/// </summary>
public sealed class NTPLocalTime : Node
{
    /// <summary>How far the device's clock may stray from the steady clock before the offset is worked out again.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    static readonly PerRun<NTPLocalTime> instance = new(() => DoNotDestory.Spawn<NTPLocalTime>("NTPLocalTimeSingleton"));

    NTPLocalTimeData data = new();

    /// <summary>The device's time minus the real time, in seconds.</summary>
    long timeOffset;

    // The device's clock and the steady one as they read when the offset was worked out. A device clock that has since
    // strayed from the steady one was moved, or the machine slept; only then is the uptime asked which.
    bool isWatching;
    DateTime reckonedAt;
    long reckonedStamp;

    public static NTPLocalTime Instance => instance.Value;

    /// <summary>The launch's time query, true when a server set the clock. Until it ends, today may prove another day.</summary>
    public Task<bool> Query { get; private set; } = Task.FromResult(false);

    static DateTime DeviceUtc => App.Current.Clock.GetUtcNow().UtcDateTime;

    static bool HasUptime => SystemUptime.GetSysUptime() != -1;

    bool HasRebooted => SystemUptime.GetBootId() != data.LastBootId || SystemUptime.GetSysUptime() < data.LastUptime;

    public DateTime Now() => DateTimeUtil.ToLocal(UtcNow());

    public DateTime UtcNow()
    {
        var device = DeviceUtc;
        if (isWatching && HasStrayed(device))
            Reckon(device);
        return device.AddSeconds(-timeOffset);
    }

    public Task UpdateTimeOffsetFromNTP() => Query = AskNetwork();

    protected override void OnCreated() => SessionStart();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SessionEnd();
        else
            SessionStart();
    }

    protected override void OnAppQuit() => SessionEnd();

    async Task<bool> AskNetwork()
    {
        var ntpTimestamp = await AsyncHelp.GetTimestamp();
        if (ntpTimestamp == 0)
            return false;

        UpdateOffset(ntpTimestamp);
        Reckon(DeviceUtc);
        return true;
    }

    void SessionStart()
    {
        isWatching = HasUptime;
        if (!isWatching)
        {
            timeOffset = 0;
            return;
        }

        StorageHelp.Load(ref data);
        // The first launch counts as a new boot: in both cases the device's clock is all there is to go by.
        if (HasRebooted)
            UpdateOffset(getTimestamp());
        Reckon(DeviceUtc);
    }

    void SessionEnd()
    {
        if (!HasUptime)
            return;

        Anchor(getOffset());
        data.Save();
    }

    bool HasStrayed(DateTime device) =>
        (device - reckonedAt - App.Current.Clock.GetElapsedTime(reckonedStamp)).Duration() >= Slack;

    void Reckon(DateTime device)
    {
        timeOffset = getOffset();
        (reckonedAt, reckonedStamp) = (device, App.Current.Clock.GetTimestamp());
    }

    long getOffset() => HasRebooted
        ? 0
        : data.LastOffset + (getTimestamp() - data.LastTimestamp) - (SystemUptime.GetSysUptime() - data.LastUptime);

    void UpdateOffset(long ntpTimestamp) => Anchor(getTimestamp() - ntpTimestamp);

    void Anchor(long offset)
    {
        data.LastTimestamp = getTimestamp();
        data.LastUptime = SystemUptime.GetSysUptime();
        data.LastBootId = SystemUptime.GetBootId();
        data.LastOffset = offset;
    }

    static long getTimestamp() => GetTimeStamp(DeviceUtc) / 1000;

    static long GetTimeStamp(DateTime dateTime) => DateTimeUtil.GetTimeStamp(dateTime);
}
