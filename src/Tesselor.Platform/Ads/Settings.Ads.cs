namespace Tesselor.Platform;

public sealed partial class Settings
{
    public HouseAdSettings HouseAds { get; set; } = new();

    /// <summary>The ad networks that may be credited with an install, by the identifiers they publish.</summary>
    public string[] AdAttributionIds { get; set; } = [];
}

/// <summary>The game's own ads, which the local networks serve.</summary>
public sealed class HouseAdSettings
{
    /// <summary>Makes every request for an ad come back empty.</summary>
    public bool NoFill { get; set; }
}
