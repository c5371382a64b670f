namespace Tarnwick.Ad;

/// <summary>One store build's AdMob account. Each list of units is in order of priority.</summary>
public sealed record AdMobConfig
{
    public string[] TestDevices { get; init; } = [];
    public string AppId { get; init; } = "";
    public string[] BannerUnitIds { get; init; } = [];
    public string[] InterstitialUnitIds { get; init; } = [];
    public string[] RewardedUnitIds { get; init; } = [];
}
