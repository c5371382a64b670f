/*
 * Answers banner, interstitial and rewarded requests from the house ad server, and reports each
 * outcome through the event of its kind. Loads run without being awaited, so their reports come
 * later. An interstitial needs a successful load before each show, while a rewarded ad needs only
 * a successful Start and fill. The banner strip is made by the first load that succeeds and then
 * kept.
 */
namespace Tesselor.LocalServices;

/// <summary>A mediator with one network to choose from: the house ads.</summary>
public sealed class LocalAdMediator(HouseAdServer server, ServiceFaults faults) : IAdMediator
{
    BannerStrip? strip;
    bool isStarted, wantsBanner, hasInterstitial;

    public event Action<AdReport>? BannerReported, InterstitialReported, RewardedReported;

    public string UserId { get; set; } = "";

    public bool IsPaused { get; set; }

    /// <summary>All zeros: house ads follow nobody.</summary>
    public string AdvertiserId => Guid.Empty.ToString();

    public string Version => "house 1";

    public bool HasRewarded => isStarted && server.HasFill && !faults.Fails<IAdMediator>();

    public void CheckIntegration() => Log.Info(server.HasFill ? "House ads are ready" : "House ads are set to report no fill");

    public void Start(string appKey) => Connect().Forget();

    public void LoadBanner()
    {
        wantsBanner = true;
        FetchBanner().Forget();
    }

    public void RemoveBanner()
    {
        wantsBanner = false;
        strip?.IsUp = false;
    }

    public void LoadInterstitial() => FetchInterstitial().Forget();

    /// <summary>
    /// The load is spent before the show begins, so another call without a new load reports
    /// ShowFailed.
    /// </summary>
    public void ShowInterstitial()
    {
        (var wasLoaded, hasInterstitial) = (hasInterstitial, false);
        server.Show<IAdMediator>(nameof(ShowInterstitial), isRewarded: false, wasLoaded, it => InterstitialReported?.Invoke(it))
            .Forget();
    }

    public void ShowRewarded() =>
        server.Show<IAdMediator>(nameof(ShowRewarded), isRewarded: true, HasRewarded, it => RewardedReported?.Invoke(it))
            .Forget();

    async Task Connect()
    {
        await Wait.NextFrame();
        isStarted = await faults.Answer<IAdMediator>(nameof(Start));
        // Raised after a failed start too; HasRewarded tells the listener which it was.
        RewardedReported?.Invoke(new(AdEvent.AvailabilityChanged));
    }

    async Task FetchBanner()
    {
        // RemoveBanner may be called while this waits. The answer is then dropped, with neither a
        // strip nor a report.
        var answer = await server.Load<IAdMediator>(nameof(LoadBanner));
        if (!wantsBanner)
            return;
        // The strip's refresh comes back through LoadBanner, so each refresh reports again, but
        // the strip keeps its first promo. A failed refresh leaves it up.
        if (answer.Event == AdEvent.Loaded)
            (strip ??= server.CreateStrip(LoadBanner)).IsUp = true;
        BannerReported?.Invoke(answer);
    }

    async Task FetchInterstitial()
    {
        var answer = await server.Load<IAdMediator>(nameof(LoadInterstitial));
        hasInterstitial = answer.Event == AdEvent.Loaded;
        InterstitialReported?.Invoke(answer);
    }
}
