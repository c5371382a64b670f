namespace Tarnwick.Ad;

/// <summary>One interstitial unit.</summary>
public sealed class AdMobInterstitial(string adUnitId, AdMob adMob) : AdMobFullScreenUnit(adUnitId, adMob, "Interstitial")
{
    protected override string[] UnitIds => adMob.Config.InterstitialUnitIds;

    protected override IFullScreenAd CreateAd()
    {
        Ad?.Destroy();
        return AdMob.Network.CreateInterstitial(adUnitId);
    }

    protected override void OnReport(AdReport report)
    {
        if (report.Event == AdEvent.Opened)
            Log.Info($"InterstitialOpened {Label}");
        else if (report.Event == AdEvent.Closed)
            IsFulfilled = true;

        base.OnReport(report);
    }
}
