/*
 * Puts the mediator behind the ad interface by handing each call to the banner, interstitial or
 * rewarded object, which all reach the one mediator through the Mediator property. Init sets the
 * user id and the pause listeners, starts the mediator, and only then sets up the formats that
 * were asked for. Stop takes the listeners off again and ends the formats.
 */
namespace Tarnwick.Ad;

/// <summary>The back end over <see cref="IAdMediator"/>.</summary>
public sealed class ISSDK(ISConfig config) : IAdInterface
{
    readonly ISBanner banner = new();
    readonly ISInterstitial interstitial = new();
    readonly ISRewarded rewarded = new();

    /// <summary>
    /// Looked up in the services on each use, so no mediator is held here between calls.
    /// </summary>
    internal static IAdMediator Mediator => App.Service<IAdMediator>();

    public void Init(bool isInitBanner, bool isInitInterstitial, bool isInitRewarded, string playerId)
    {
        Log.Info("ISSDK:Init");
        Log.Info($"ISSDK setUserId PlayerData.Id: {playerId}");
        Mediator.UserId = playerId;
        RegisterEvents();

        Log.Info($"ISSDK advertiser id: {Mediator.AdvertiserId}");
        Mediator.CheckIntegration();
        Log.Info($"ISSDK version: {Mediator.Version}");
        Mediator.Start(config.AppKey);

        if (isInitBanner)
            banner.Init();
        if (isInitInterstitial)
            interstitial.Init();
        if (isInitRewarded)
            rewarded.Init();
    }

    public bool IsInit() => true;

    public void ShowBanner() => banner.Show();

    public void HideBanner() => banner.Hide();

    public Task<bool> ShowInterstitial() => interstitial.Show();

    public Task<bool> ShowRewarded() => rewarded.Show();

    public bool IsRewardedAvailable() => rewarded.IsLoaded();

    /// <summary>
    /// The mediator offers one rewarded video without tiers, so none counts as high value.
    /// </summary>
    public bool IsHighValueRewardedAvailable() => false;

    /// <summary>
    /// Null tells the caller that this back end keeps no banner records.
    /// </summary>
    public List<BannerRecord>? FetchAndResetRecords() => null;

    public void Stop()
    {
        TrackEventMng.Instance.RemoveEventListener(TrackEventType.EnterForeground, OnEnterForeground);
        TrackEventMng.Instance.RemoveEventListener(TrackEventType.EnterBackground, OnEnterBackground);
        banner.Stop();
        // Not awaited, so Stop returns at once; the rewarded object goes on listening until a
        // running video has ended.
        interstitial.Stop().Forget();
        rewarded.Stop().Forget();
    }

    public void SetPaused(bool isPaused)
    {
        Log.Info($"ISSDK paused: {isPaused}");
        Mediator.IsPaused = isPaused;
    }

    void RegisterEvents()
    {
        TrackEventMng.Instance.AddEventListener(TrackEventType.EnterForeground, OnEnterForeground, TrackEventMng.Priority.High);
        TrackEventMng.Instance.AddEventListener(TrackEventType.EnterBackground, OnEnterBackground, TrackEventMng.Priority.High);
    }

    void OnEnterForeground(TrackEvent _) => Mediator.IsPaused = false;

    void OnEnterBackground(TrackEvent _) => Mediator.IsPaused = true;
}
