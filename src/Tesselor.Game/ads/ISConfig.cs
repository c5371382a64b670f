namespace Tarnwick.Ad;

/// <summary>One store build's ironSource account. A class, so that printing it shows no key.</summary>
public sealed class ISConfig
{
    public string AppKey { get; init; } = "";
    public string AdMobAppId { get; init; } = "";
    public string AppLovinSdkKey { get; init; } = "";
}
