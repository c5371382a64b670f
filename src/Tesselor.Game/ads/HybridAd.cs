/*
 * Sends each ad call to one of two back ends that it creates itself: banner calls and banner
 * records go to AdMob, interstitial and rewarded calls to ISSDK. Init and Stop reach both.
 */
namespace Tarnwick.Ad;

/// <summary>Takes the banner from the network's waterfall, and full-screen ads from the mediator.</summary>
public sealed class HybridAd(ISConfig isConfig, AdMobConfig adMobConfig) : IAdInterface
{
    readonly IAdInterface ISSDK = new ISSDK(isConfig);
    readonly IAdInterface AdMob = new AdMob(adMobConfig);

    /// <summary>Starts all three formats, whatever the flags say.</summary>
    public void Init(bool isInitBanner, bool isInitInterstitial, bool isInitRewarded, string playerId)
    {
        // The two sets of flags complement each other, so no format is started in both back ends.
        ISSDK.Init(false, true, true, playerId);
        AdMob.Init(true, false, false, playerId);
    }

    /// <summary>
    /// Asks neither back end, so it is true even before Init.
    /// </summary>
    public bool IsInit() => true;

    public void ShowBanner() => AdMob.ShowBanner();

    public void HideBanner() => AdMob.HideBanner();

    public Task<bool> ShowInterstitial() => ISSDK.ShowInterstitial();

    public Task<bool> ShowRewarded() => ISSDK.ShowRewarded();

    public bool IsRewardedAvailable() => ISSDK.IsRewardedAvailable();

    public bool IsHighValueRewardedAvailable() => false;

    public List<BannerRecord>? FetchAndResetRecords() => AdMob.FetchAndResetRecords();

    public void Stop()
    {
        ISSDK.Stop();
        AdMob.Stop();
    }
}
