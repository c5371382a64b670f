/*
 * Puts the ad network behind the ad interface, with one manager for each format that picks among
 * its units. Init starts the network in the background, and the managers get their units only when
 * the network reports that it is up. Until then their lists are empty: a full-screen show gives
 * false, while a wish for a banner is remembered and met by the first load.
 */
namespace Tarnwick.Ad;

/// <summary>The back end over <see cref="IAdNetwork"/>: a priority list of ad units for each format.</summary>
public sealed class AdMob(AdMobConfig config) : IAdInterface
{
    readonly AdMobBannerMng bannerMng = new();
    readonly AdMobInterstitialMng interstitialMng = new();
    readonly AdMobRewardedMng rewardedMng = new();

    public AdMobConfig Config { get; set; } = config;

    internal static IAdNetwork Network => App.Service<IAdNetwork>();

    public static void ShowMediationTestSuite() => Network.Start(new([], PauseInBackground: false), () => { });

    /// <summary>Returns at once; the units are made when the network has started.</summary>
    public void Init(bool isInitBanner, bool isInitInterstitial, bool isInitRewarded, string playerId) =>
        Start(isInitBanner, isInitInterstitial, isInitRewarded).Forget();

    public bool IsInit() => true;

    public void ShowBanner() => bannerMng.Show();

    public void HideBanner() => bannerMng.Hide();

    public Task<bool> ShowInterstitial() => interstitialMng.Show();

    public Task<bool> ShowRewarded() => rewardedMng.Show();

    public bool IsRewardedAvailable() => rewardedMng.IsLoaded();

    public bool IsHighValueRewardedAvailable() => rewardedMng.IsHighValueLoaded();

    /// <summary>
    /// The reset puts a new list in place instead of clearing the old one, so the list returned
    /// here keeps its records.
    /// </summary>
    public List<BannerRecord> FetchAndResetRecords()
    {
        var records = bannerMng.FetchCurRecords();
        bannerMng.ResetRecords();
        return records;
    }

    public void Stop()
    {
        bannerMng.Stop();
        interstitialMng.Stop();
        rewardedMng.Stop();
    }

    public AdQuery CreateAdRequest() => new(["game"]);

    async Task Start(bool banner, bool interstitial, bool rewarded)
    {
        // Set by the network's callback and polled below, which turns the callback into something
        // to await.
        var isStarted = false;
        Network.Start(new(["SIMULATOR", .. Config.TestDevices], PauseInBackground: true), () => isStarted = true);
        await AsyncHelp.WaitUntil(() => isStarted);

        if (banner)
            bannerMng.Init(this);
        if (interstitial)
            interstitialMng.Init(this);
        if (rewarded)
            rewardedMng.Init(this);
    }
}
