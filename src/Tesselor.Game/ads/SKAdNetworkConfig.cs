namespace Tarnwick.Ad;

/// <summary>The ad networks that may be credited with an install.</summary>
public static class SKAdNetworkConfig
{
    public static IReadOnlyList<string> skAdNetworkIdentifierList => App.Service<Settings>().AdAttributionIds;
}
