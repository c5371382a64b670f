namespace Tarnwick.Ad;

/// <summary>A back end of <see cref="AdMng"/>.</summary>
public interface IAdInterface
{
    /// <summary>Starts the service, and the formats whose flag is set.</summary>
    void Init(bool isInitBanner, bool isInitInterstitial, bool isInitRewarded, string playerId);

    bool IsInit();

    /// <summary>The banner is wanted on screen from now on.</summary>
    void ShowBanner();

    void HideBanner();

    /// <summary>Completes when the attempt is over: true when an interstitial was shown.</summary>
    Task<bool> ShowInterstitial();

    /// <summary>Completes when the attempt is over: true when the reward was earned.</summary>
    Task<bool> ShowRewarded();

    bool IsRewardedAvailable();

    /// <summary>Whether the rewarded unit of the highest priority is ready.</summary>
    bool IsHighValueRewardedAvailable();

    /// <summary>Hands over the banner records made since the last fetch; null from a back end that keeps none.</summary>
    List<BannerRecord>? FetchAndResetRecords();

    /// <summary>Takes the banner down and loads nothing more. A full-screen ad that is up runs to its end.</summary>
    void Stop();
}
