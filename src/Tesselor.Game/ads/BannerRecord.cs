namespace Tarnwick.Ad;

/// <summary>One refresh or failure of the banner on screen. <c>LevelName</c> names its tier: "level_1" is the best.</summary>
public sealed record BannerRecord(string AdUnitId, string LevelName);
