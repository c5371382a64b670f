namespace Tesselor.Platform;

/// <summary>A service that chooses between networks itself, and holds one ad of each format.</summary>
public interface IAdMediator
{
    event Action<AdReport> BannerReported;

    event Action<AdReport> InterstitialReported;

    event Action<AdReport> RewardedReported;

    string UserId { get; set; }

    /// <summary>Whether the app is in the background.</summary>
    bool IsPaused { get; set; }

    string AdvertiserId { get; }

    string Version { get; }

    /// <summary>Whether a video is ready. The service loads videos without being asked.</summary>
    bool HasRewarded { get; }

    /// <summary>Writes to the log whether the service is set up to serve ads.</summary>
    void CheckIntegration();

    void Start(string appKey);

    /// <summary>Loads a banner, which shows at the bottom of the screen as soon as it has arrived.</summary>
    void LoadBanner();

    void RemoveBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();
}
