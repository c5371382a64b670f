/*
 * Adds to the shared full-screen cycle the network's rewarded ad and the rule for success, which
 * is a Rewarded report during the show. Closing the video without one gives false.
 */
namespace Tarnwick.Ad;

/// <summary>One rewarded-video unit.</summary>
public sealed class AdMobRewarded(string adUnitId, AdMob adMob) : AdMobFullScreenUnit(adUnitId, adMob, "RewardedAd")
{
    IFullScreenAd? rewardedAd;
    bool isEarned;

    protected override string[] UnitIds => adMob.Config.RewardedUnitIds;

    protected override bool IsFulfilled => isEarned;

    protected override IFullScreenAd CreateAd() => rewardedAd = AdMob.Network.CreateRewarded(adUnitId);

    protected override void Present()
    {
        isEarned = false;
        rewardedAd!.Show();
    }

    protected override void OnReport(AdReport report)
    {
        if (report.Event == AdEvent.Opened)
            Log.Info($"RewardedAdOpening {Label}");

        // Earning does not end the show: the caller waits on until the ad closes or fails.
        if (report.Event == AdEvent.Rewarded)
        {
            Log.Info($"HandleRewardedAdRewarded {Label} for {report.Reward?.Amount} {report.Reward?.Name}");
            isEarned = true;
        }

        base.OnReport(report);
    }
}
