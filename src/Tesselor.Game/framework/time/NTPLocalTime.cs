namespace Tesselor.Framework;

/// <summary>
/// The trusted clock: the device's clock less an offset. The offset comes from one network query per launch and is
/// carried across pauses and restarts by the uptime, so time that passed on the clock alone is cancelled.
/// </summary>
public sealed class NTPLocalTime : Node
{
    static readonly PerRun<NTPLocalTime> instance = new(() => DoNotDestory.Spawn<NTPLocalTime>("NTPLocalTimeSingleton"));

    NTPLocalTimeData data = new();

    /// <summary>The device's time minus the real time, in seconds.</summary>
    long timeOffset;

    public static NTPLocalTime Instance => instance.Value;

    static DateTime DeviceUtc => App.Current.Clock.GetUtcNow().UtcDateTime;

    static bool HasUptime => SystemUptime.GetSysUptime() != -1;

    bool HasRebooted => SystemUptime.GetBootId() != data.LastBootId || SystemUptime.GetSysUptime() < data.LastUptime;

    public DateTime Now() => DateTimeUtil.ToLocal(UtcNow());

    public DateTime UtcNow() => DeviceUtc.AddSeconds(-timeOffset);

    public async Task UpdateTimeOffsetFromNTP()
    {
        var ntpTimestamp = await AsyncHelp.GetTimestamp();
        if (ntpTimestamp == 0)
            return;

        UpdateOffset(ntpTimestamp);
        timeOffset = getOffset();
    }

    protected override void OnCreated() => SessionStart();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SessionEnd();
        else
            SessionStart();
    }

    protected override void OnAppQuit() => SessionEnd();

    void SessionStart()
    {
        if (!HasUptime)
        {
            timeOffset = 0;
            return;
        }

        StorageHelp.Load(ref data);
        // The first launch counts as a new boot: in both cases the device's clock is all there is to go by.
        if (HasRebooted)
            UpdateOffset(getTimestamp());
        timeOffset = getOffset();
    }

    void SessionEnd()
    {
        if (!HasUptime)
            return;

        Anchor(getOffset());
        data.Save();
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
