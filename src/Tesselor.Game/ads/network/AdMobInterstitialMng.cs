namespace Tarnwick.Ad;

/// <summary>The interstitial units. They load at the start and after each request, never on a timer.</summary>
public sealed class AdMobInterstitialMng : AdMobFullScreenMng<AdMobInterstitial>
{
    public void Init(AdMob adMob)
    {
        InnerInit(adMob);
        ReloadAllAds(0).Forget();
    }

    public void InnerInit(AdMob adMob) =>
        ads.AddRange(adMob.Config.InterstitialUnitIds.Select(id => new AdMobInterstitial(id, adMob)));
}
