using System.Globalization;

namespace Tesselor.Data;

/// <summary>The progress in the daily challenge, by <see cref="DayKey"/> and <see cref="MonthKey"/>.</summary>
public sealed class DCData : SavedRecord
{
    public const int StepsPerDay = 5;

    const string DayFormat = "yyyyMMdd";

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

    public static string MonthKey(DateTime date) => date.ToString("yyyyMM", CultureInfo.InvariantCulture);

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

    /// <summary>A day below no steps has none finished, and a month without its list of boxes has claimed none.</summary>
    public override bool Repair() => Drop(Date2Level, steps => steps >= 0) | Drop(Month2Rewards, boxes => boxes is not null);
}
