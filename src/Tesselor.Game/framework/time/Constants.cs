namespace Tesselor.Framework;

/// <summary>Lengths of time.</summary>
public static class Constants
{
    /// <summary>Ticks in a second.</summary>
    public const int TicksToSeconds = 10_000_000;

    public const int HintDiscountDuration = 3600;
    public const int OneDaySecs = 86_400;
    public const int ThreeDaySecs = 3 * OneDaySecs;
}
