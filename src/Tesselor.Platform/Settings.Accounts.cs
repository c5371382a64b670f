namespace Tesselor.Platform;

public sealed partial class Settings
{
    public AccountSettings Accounts { get; set; } = new();

    public VersionConfig Versions { get; set; } = new();

    public ThinkingDataSettings ThinkingData { get; set; } = new();
}

/// <summary>How the stores and the ad services know the game.</summary>
public sealed class AccountSettings
{
    public string SupportEmail { get; set; } = "";
    public string AppleAppId { get; set; } = "";
    public string AppLovinSdkKey { get; set; } = "";
    public string AppsFlyerDevKey { get; set; } = "";
    public StoreAccountSettings Apple { get; set; } = new();
    public StoreAccountSettings GP { get; set; } = new();
    public StoreAccountSettings Amazon { get; set; } = new();
}

/// <summary>The accounts of one store's build.</summary>
public sealed class StoreAccountSettings
{
    public string FBAppId { get; set; } = "";
    public string ISAppKey { get; set; } = "";
    public string AdMobAppId { get; set; } = "";
    public string[] BannerUnitIds { get; set; } = [];
    public string[] InterstitialUnitIds { get; set; } = [];
    public string[] RewardedUnitIds { get; set; } = [];
    public string[] TestDevices { get; set; } = [];
}

/// <summary>The code versions below which each store's players are asked, or made, to update.</summary>
public sealed class VersionConfig
{
    public int AppleSuggestVersion { get; set; }
    public int AppleForceVersion { get; set; }
    public int GPSuggestVersion { get; set; }
    public int GPForceVersion { get; set; }
    public int AmazonSuggestVersion { get; set; }
    public int AmazonForceVersion { get; set; }
}

/// <summary>What ThinkingData gets to hear.</summary>
public sealed class ThinkingDataSettings
{
    public bool IsLog { get; set; }
    public bool IsFilterNoUS { get; set; }
}
