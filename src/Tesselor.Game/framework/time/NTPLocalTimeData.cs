namespace Tesselor.Framework;

/// <summary>The trusted clock's anchor: a moment at which it knew how far off the device's clock was. All in seconds.</summary>
public sealed class NTPLocalTimeData : Storage
{
    /// <summary>The device's time, since 1970 UTC.</summary>
    public long LastTimestamp;

    public long LastUptime;

    /// <summary>The device's time minus the real time.</summary>
    public long LastOffset;

    /// <summary>The boot that <see cref="LastUptime"/> counts from.</summary>
    public string LastBootId = "";

    public override string GetName() => nameof(NTPLocalTimeData);

    /// <summary>The anchor stands or falls whole: an offset that no clock can have would push every date out of range.</summary>
    public override bool Repair()
    {
        const long limit = 500L * 365 * Constants.OneDaySecs;
        if (LastTimestamp is < -limit or > limit || LastUptime is < -1 or > limit || LastOffset is < -limit or > limit)
            throw new InvalidDataException("The clock's anchor is out of range.");
        return false;
    }
}
