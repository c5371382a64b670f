namespace Tesselor.Framework;

/// <summary>The game's clock and its calendar arithmetic. Time stamps are milliseconds since 1970 UTC.</summary>
public static class DateTimeUtil
{
    static readonly PerRun<bool> isDebug = new();

    /// <summary>Reads the device's clock in place of the trusted one, so that a tester can move the date.</summary>
    public static bool IsDebug
    {
        get => isDebug.Value;
        set => isDebug.Value = value;
    }

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime UtcNow => IsDebug ? App.Current.Clock.GetUtcNow().UtcDateTime : NTPLocalTime.Instance.UtcNow();

    /// <summary>Whether the clock is as right as it gets in this run: the time server has answered or been given up.</summary>
    public static bool IsSettled => IsDebug || NTPLocalTime.Instance.Query.IsCompleted;

    static TimeZoneInfo Zone => App.Current.Clock.LocalTimeZone;

    /// <summary>The time stamp of a date, which is taken as local time unless it is marked as UTC.</summary>
    public static long GetTimeStamp(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(new DateTime(dateTime.Ticks));
        return (dateTime.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
    }

    public static long GetCurrentMillisecondsInUTC() => GetTimeStamp(UtcNow);

    public static long GetCurrentSecondsInUTC() => GetCurrentMillisecondsInUTC() / 1000;

    public static DateTime GetLocalDateTime(long timeStamp) =>
        ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(timeStamp).UtcDateTime);

    public static int GetDaysInMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    /// <summary>Calendar days from one date to another: midnight between them counts as a day, however close they are.</summary>
    public static int CalcDiffDay(DateTime begin, DateTime end) => (end.Date - begin.Date).Days;

    public static int CalcDiffMonth(DateTime begin, DateTime end) => (end.Year - begin.Year) * 12 + end.Month - begin.Month;

    /// <summary>The same month and time on another day; a day beyond the month's end gives its last.</summary>
    public static DateTime SetDay(DateTime dt, int day) => dt.AddDays(Math.Min(day, GetDaysInMonth(dt)) - dt.Day);

    internal static DateTime ToLocal(DateTime utc) => new(utc.Ticks + Zone.GetUtcOffset(utc).Ticks);
}
