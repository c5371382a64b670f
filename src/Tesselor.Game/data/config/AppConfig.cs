using Tarnwick.Ad;

namespace Tesselor.Data;

/// <summary>The build's constants, and its settings under the names by which the game knows them.</summary>
public static class AppConfig
{
    /// <summary>The code version, which grows by one with each release.</summary>
    public const int Version = 11;

    public const string BundleVersion = "1.1.4";
    public const string AppFullName = "Tesselor";
    public const string AppName = "Tesselor";

    /// <summary>Interstitials and rewarded videos come through ironSource.</summary>
    public const bool IsUsingIS = true;

    public static bool debugMode => Settings.Debug;
    public static bool IsDebug => debugMode;

    /// <summary>Whether ThinkingData hears anything.</summary>
    public static bool TAIsLog => Settings.ThinkingData.IsLog;

    /// <summary>Whether ThinkingData hears only the essentials from outside the United States.</summary>
    public static bool TAIsFilterNoUS => Settings.ThinkingData.IsFilterNoUS;

    public static string AppsFlyerDevKey => Settings.Accounts.AppsFlyerDevKey;

    public static VersionConfig VersionConfig => Settings.Versions;

    public static KeySettings Keys => Settings.Keys;

    /// <summary>The base address of the hot-fix patches, or empty without a patch server.</summary>
    public static string FixPatchUrl => Settings.Servers.Patch is { Length: > 0 } host ? $"{host.TrimEnd('/')}/hexa/" : "";

    public static PerStore<string> FBAppId => Accounts(account => account.FBAppId);

    public static PerStore<AdMobConfig> AdMob => Accounts(account => new AdMobConfig
    {
        TestDevices = account.TestDevices,
        AppId = account.AdMobAppId,
        BannerUnitIds = account.BannerUnitIds,
        InterstitialUnitIds = account.InterstitialUnitIds,
        RewardedUnitIds = account.RewardedUnitIds,
    });

    public static PerStore<ISConfig> IS => Accounts(account => new ISConfig
    {
        AppKey = account.ISAppKey,
        AdMobAppId = account.AdMobAppId,
        AppLovinSdkKey = Settings.Accounts.AppLovinSdkKey,
    });

    static Settings Settings => App.Service<Settings>();

    static PerStore<T> Accounts<T>(Func<StoreAccountSettings, T> read) =>
        new(read(Settings.Accounts.Apple), read(Settings.Accounts.GP), read(Settings.Accounts.Amazon));

    public static class ServerUrl
    {
        public static string Product => Settings.Servers.Game;

        /// <summary>The server of debug builds, which is the product's unless the settings name another.</summary>
        public static string Test => Settings.Servers.GameTest is { Length: > 0 } address ? address : Product;
    }

    public static class ContactInfo
    {
        public const string Subject = "Tesselor";

        public static string Email => Settings.Accounts.SupportEmail;
    }

    public static class PackageName
    {
        public const string Apple = "com.puzzle.tesselor.apple";
        public const string GP = "com.puzzle.tesselor.gp";
        public const string Amazon = "com.puzzle.tesselor.amazon";

        public static string AppleAppId => Settings.Accounts.AppleAppId;
    }
}

/// <summary>A value for each store's build.</summary>
public sealed record PerStore<T>(T Apple, T GP, T Amazon);
