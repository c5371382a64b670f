using System.Globalization;

namespace Tesselor.Analytics;

/// <summary>Values as the services read them, whatever the player's locale.</summary>
static class AnalyticsText
{
    /// <summary>A float keeps seven significant digits, and nothing at all becomes "".</summary>
    public static string Of(object? value) => value is float number
        ? number.ToString("G7", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
