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

/// <summary>One store build's ironSource account. A class, so that printing it shows no key.</summary>
public sealed class ISConfig
{
    public string AppKey { get; init; } = "";
    public string AdMobAppId { get; init; } = "";
    public string AppLovinSdkKey { get; init; } = "";
}
