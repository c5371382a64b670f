namespace Tesselor.Framework;

/// <summary>The one measure of time that the player cannot set.</summary>
public static class SystemUptime
{
    /// <summary>Whole seconds since the device booted, or -1 when it cannot tell.</summary>
    public static long GetSysUptime() => App.Service<IDevice>().Uptime;

    public static string GetBootId() => App.Service<IDevice>().BootId;
}
