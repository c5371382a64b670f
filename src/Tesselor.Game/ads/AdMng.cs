namespace Tarnwick.Ad;

/// <summary>The one way to advertising: holds a back end and forwards every request to it.</summary>
public sealed class AdMng
{
    static readonly PerRun<AdMng> instance = new(() => new AdMng());

    IAdInterface? ad;

    public static AdMng Instance => instance.Value;

    IAdInterface Ad => ad ?? throw new InvalidOperationException("AdMng has no back end before Init.");

    /// <summary>Chooses the back end and starts it, in place of any earlier one.</summary>
    public void Init(string playerId, ISConfig isConfig, AdMobConfig adMobConfig)
    {
        ad?.Stop();
        ad = CreateAd(isConfig, adMobConfig);
        ad.Init(true, true, true, playerId);
    }

    public static IAdInterface CreateAd(ISConfig isConfig, AdMobConfig adMobConfig) =>
        adMobConfig.BannerUnitIds is [_, ..] ? new HybridAd(isConfig, adMobConfig) : new ISSDK(isConfig);

    public bool IsInit() => Ad.IsInit();

    public void ShowBanner()
    {
        Log.Info("AdMng ShowBanner");
        Ad.ShowBanner();
    }

    public void HideBanner()
    {
        Log.Info("AdMng HideBanner");
        Ad.HideBanner();
    }

    /// <inheritdoc cref="IAdInterface.ShowInterstitial"/>
    public Task<bool> ShowInterstitial() => Ad.ShowInterstitial();

    /// <inheritdoc cref="IAdInterface.ShowRewarded"/>
    public Task<bool> ShowRewarded() => Ad.ShowRewarded();

    public bool IsRewardedAvailable() => Ad.IsRewardedAvailable();

    public bool IsHighValueRewardedAvailable() => Ad.IsHighValueRewardedAvailable();

    /// <inheritdoc cref="IAdInterface.FetchAndResetRecords"/>
    public List<BannerRecord>? FetchAndResetRecords() => Ad.FetchAndResetRecords();

    /// <summary>Pauses the music for a full-screen ad; sounds play on.</summary>
    public void PauseAudio() => AudioMng.Instance.PauseMusic();

    public void ResumeAudio() => AudioMng.Instance.UnPauseMusic();
}
