/*
 * Holds a measured value with an optional baseline and lays it out as a row of a fixed-width text
 * table.
 */
using System.Globalization;

namespace Tesselor.Benchmarks;

/// <summary>One line of the report: what the game measured, and where it applies, what a bare window did.</summary>
sealed record Figure(string Name, string Unit, double Game, double? Bare = null, string Target = "")
{
    const string Columns = "{0,-34}{1,12}{2,14}{3,8}   {4}";

    public static string Heading { get; } = Line("", "game", "bare window", "ratio", "target");

    /// <summary>
    /// A null Bare makes the ratio null as well, so both cells stay blank.
    /// </summary>
    public override string ToString() => Line(Name, Format(Game, Unit), Format(Bare, Unit), Format(Game / Bare, "x"), Target);

    /// <summary>
    /// An even count gives the upper middle value: 1, 2, 3, 4 yields 3. An empty sequence throws.
    /// </summary>
    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    static string Format(double? value, string unit) =>
        value is { } number ? $"{number.ToString(number >= 10 ? "0" : "0.##", CultureInfo.InvariantCulture)} {unit}" : "";

    static string Line(params object[] cells) => string.Format(CultureInfo.InvariantCulture, Columns, cells).TrimEnd();
}
