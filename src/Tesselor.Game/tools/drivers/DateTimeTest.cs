/*
 * Logs what the date helpers return, for a reader to judge, since nothing is asserted. Test runs
 * only Test16; the other public methods are separate trials. Their output goes through Say, which
 * formats it the same way in every culture.
 */
using System.Globalization;

namespace Tesselor.Tools;

/// <summary>Drives the date and time helpers.</summary>
public sealed class DateTimeTest
{
    /// <summary>
    /// The two moments are 21 days apart but in neighbouring months, so Test10 shows whether a
    /// month's difference goes by the calendar or by full months.
    /// </summary>
    const string July = "2018-07-28T07:22:16.0000000-07:00", August = "2018-08-18T07:22:16.0000000-07:00";

    /// <summary>What a date holds that was never set.</summary>
    public DateTime a;

    static DateTime Now => Drivers.Now;

    public void Test() => Test16();

    /// <summary>
    /// Nothing here assigns the field, so the first two lines should match.
    /// </summary>
    public void Test16()
    {
        Say($"{a}");
        Say($"{DateTime.MinValue}");
        Say($"{DateTimeUtil.CalcDiffDay(a, Now)}");
    }

    public async Task Test15()
    {
        await AsyncHelp.Delay(2);
        var noted = Now;
        await AsyncHelp.Delay(3);
        Say($"Milliseconds: {(Now - noted).TotalMilliseconds}");
    }

    public void Test14() => Say($"c: {DateTimeUtil.GetCurrentSecondsInUTC()}");

    public void Test13()
    {
        var day = DateTime.ParseExact("20201218", "yyyyMMdd", CultureInfo.InvariantCulture);
        Say($"diffDay: {DateTimeUtil.CalcDiffDay(day, Now)}");
    }

    public void Test12()
    {
        Say($"dateTime: {DateTimeUtil.GetLocalDateTime(0)}");
        Say($"dateTime: {DateTime.MinValue}");
    }

    public void Test11() => SayBothWays(DateTimeUtil.GetTimeStamp(Now));

    public void Test10() => Say($"monthDiff: {DateTimeUtil.CalcDiffMonth(Parse(July), Parse(August))}");

    public void Test9()
    {
        var first = DateTimeUtil.SetDay(Now, 1);
        Say($"dateTime: {first}");
        // No month has a day 32, so this shows how SetDay treats a day out of range.
        Say($"dateTime: {DateTimeUtil.SetDay(first, 32)}");
    }

    public void Test8()
    {
        var (first, second) = (Parse(August), Parse(August));
        foreach (var date in (DateTime[])[first, second, Now, Now])
            Say($"{date}");
        // Whether the step back crosses midnight depends on the time zone: at -07:00 it goes from
        // 07:22 to 19:22 the day before, in UTC from 14:22 to 02:22 on the same day.
        Say($"{DateTimeUtil.CalcDiffDay(first, second.AddHours(-12))}");
    }

    public void Test7() => Say($"ymdDate: {Now:yyyyMMdd}");

    public void Test1() => SayBothWays(DateTimeUtil.GetCurrentMillisecondsInUTC());

    static DateTime Parse(string moment) =>
        DateTimeUtil.GetLocalDateTime(DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture).ToUnixTimeMilliseconds());

    static void SayBothWays(long timeStamp)
    {
        Say($"timeStamp: {timeStamp}");
        Say($"dateTime: {DateTimeUtil.GetLocalDateTime(timeStamp)}");
    }

    /// <summary>
    /// Taking a FormattableString keeps the text unformatted until the invariant culture is
    /// applied; a string parameter would have used the current one.
    /// </summary>
    static void Say(FormattableString line) => Log.Info(FormattableString.Invariant(line));
}
