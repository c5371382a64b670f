using System.Globalization;

namespace Tesselor.Data;

/// <summary>The progress in the daily challenge, by <see cref="DayKey"/> and <see cref="MonthKey"/>.</summary>
public sealed class DCData : SavedRecord
{
    public const int StepsPerDay = 5;

    const string DayFormat = "yyyyMMdd", MonthFormat = "yyyyMM";

    /// <summary>The steps finished on each day.</summary>
    public Dictionary<string, int> Date2Level = [];

    /// <summary>The days that stay open after they have passed. Only the key counts.</summary>
    public Dictionary<string, bool> Date2Buy = [];

    /// <summary>The order in which the days were first started, from 0. It selects a day's levels.</summary>
    public Dictionary<string, int> Date2Day = [];

    /// <summary>The player has been told that the challenge is open.</summary>
    public bool IsNewFeatureShowed;

    /// <summary>The last day that was started on the day itself.</summary>
    public string LastPlayYMD = "";

    /// <summary>The boxes claimed in each month.</summary>
    public Dictionary<string, List<int>> Month2Rewards = [];

    public static string DayKey(DateTime date) => date.ToString(DayFormat, CultureInfo.InvariantCulture);

    public static bool IsDayKey(string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, default, out _);

    public static string MonthKey(DateTime date) => date.ToString(MonthFormat, CultureInfo.InvariantCulture);

    public int GetLevel(string ymdDate) => Date2Level.GetValueOrDefault(ymdDate);

    public void SetLevel(string ymdDate, int level) => Date2Level[ymdDate] = level;

    public bool isBuy(string ymdDate) => Date2Buy.ContainsKey(ymdDate);

    public void setBuy(string ymdDate) => Date2Buy[ymdDate] = true;

    public bool IsClaimBox(string ym, int idx) => Month2Rewards.TryGetValue(ym, out var boxes) && boxes.Contains(idx);

    public void AddClaimBox(string ym, int idx)
    {
        Month2Rewards.TryAdd(ym, []);
        Month2Rewards[ym].Add(idx);
    }

    /// <summary>
    /// A day below no steps has none finished. A month that has lost its list of boxes counts those that its days have
    /// earned as claimed, since they may well have been paid.
    /// </summary>
    public override bool Repair()
    {
        var mended = Drop(Date2Level, steps => steps >= 0);
        foreach (var (month, _) in Month2Rewards.Where(entry => entry.Value is null).ToList())
        {
            mended = true;
            if (DateTime.TryParseExact(month, MonthFormat, CultureInfo.InvariantCulture, default, out var date))
                Month2Rewards[month] = [.. Enumerable.Range(0, GameConfig.DC.BoxesEarned(date, DaysPlayed(month)))];
            else
                Month2Rewards.Remove(month);
        }

        return mended;
    }

    /// <summary>The days of a month, by <see cref="MonthKey"/>, on which at least one step is finished.</summary>
    public int DaysPlayed(string month) =>
        Date2Level.Count(day => day.Value > 0 && IsDayKey(day.Key) && day.Key.StartsWith(month, StringComparison.Ordinal));
}
