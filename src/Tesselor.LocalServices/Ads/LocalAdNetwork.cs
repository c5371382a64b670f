namespace Tesselor.LocalServices;

/// <summary>
/// Serves house ads unit by unit. A unit's loads misbehave by the faults of <see cref="IAd"/>, with the unit id as the call.
/// </summary>
public sealed class LocalAdNetwork(HouseAdServer server, ServiceFaults faults) : IAdNetwork
{
    public float DisplayScale => 1;

    public void Start(AdNetworkOptions options, Action started) => Answer(started).Forget();

    public BannerSize FitBanner(int width) => new(width, BannerStrip.StripHeight);

    public IBannerAd CreateBanner(string unitId, BannerSize size, int x, int y) => new LocalBannerAd(unitId, server);

    public IFullScreenAd CreateInterstitial(string unitId) => new LocalFullScreenAd(unitId, server, isRewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new LocalFullScreenAd(unitId, server, isRewarded: true);

    async Task Answer(Action started)
    {
        if (await faults.Answer<IAdNetwork>(nameof(Start)))
            started();
    }
}
