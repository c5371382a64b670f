namespace Tarnwick.Ad;

/// <summary>One rewarded-video unit.</summary>
public sealed class AdMobRewarded(string adUnitId, AdMob adMob) : AdMobFullScreenUnit(adUnitId, adMob, "RewardedAd")
{
    protected override string[] UnitIds => adMob.Config.RewardedUnitIds;

    protected override IFullScreenAd CreateAd() => AdMob.Network.CreateRewarded(adUnitId);

    protected override void OnReport(AdReport report)
    {
        if (report.Event == AdEvent.Opened)
            Log.Info($"RewardedAdOpening {Label}");

        if (report.Event == AdEvent.Rewarded)
        {
            Log.Info($"HandleRewardedAdRewarded {Label} for {report.Reward?.Amount} {report.Reward?.Name}");
            IsFulfilled = true;
        }

        base.OnReport(report);
    }
}
