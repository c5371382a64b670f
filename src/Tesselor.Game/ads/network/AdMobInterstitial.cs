/*
 * Adds to the shared full-screen cycle the network's interstitial and the rule for success, which
 * is that the ad was closed after being shown. A failed show leaves wasSeen false.
 */
namespace Tarnwick.Ad;

/// <summary>One interstitial unit.</summary>
public sealed class AdMobInterstitial(string adUnitId, AdMob adMob) : AdMobFullScreenUnit(adUnitId, adMob, "Interstitial")
{
    IFullScreenAd? interstitial;
    bool wasSeen;

    protected override string[] UnitIds => adMob.Config.InterstitialUnitIds;

    protected override bool IsFulfilled => wasSeen;

    protected override IFullScreenAd CreateAd()
    {
        // The spent ad is given back before its successor takes the field.
        interstitial?.Destroy();
        return interstitial = AdMob.Network.CreateInterstitial(adUnitId);
    }

    protected override void Present()
    {
        wasSeen = false;
        interstitial!.Show();
    }

    /// <summary>
    /// wasSeen is set before the base handles Closed, since the base then ends the wait after which
    /// Show reads it.
    /// </summary>
    protected override void OnReport(AdReport report)
    {
        if (report.Event == AdEvent.Opened)
            Log.Info($"InterstitialOpened {Label}");
        else if (report.Event == AdEvent.Closed)
            wasSeen = true;

        base.OnReport(report);
    }
}
