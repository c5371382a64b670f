namespace Tesselor.Framework;

/// <summary>Numbers as the player reads them.</summary>
public static class DisplayUtil
{
    /// <summary>A countdown: "00:59", "10:00", and "1:02:05" from an hour on.</summary>
    public static string GetSecondsToSting(int seconds)
    {
        var (hours, rest) = Math.DivRem(Math.Max(seconds, 0), 3600);
        return FormattableString.Invariant($"{(hours > 0 ? $"{hours}:" : "")}{rest / 60:00}:{rest % 60:00}");
    }
}
