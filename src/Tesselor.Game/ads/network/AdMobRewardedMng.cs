/*
 * Fills the rewarded list from the config, starts the timed passes and answers what is loaded.
 */
namespace Tarnwick.Ad;

/// <summary>The rewarded units. They load after each request, and once a minute.</summary>
public sealed class AdMobRewardedMng : AdMobFullScreenMng<AdMobRewarded>
{
    public void Init(AdMob adMob)
    {
        InnerInit(adMob);
        // The first pass runs at once, so the units must be in the list by now.
        AutoReloadAllAds(ReloadIntervalSec).Forget();
    }

    public void InnerInit(AdMob adMob) => ads.AddRange(adMob.Config.RewardedUnitIds.Select(id => new AdMobRewarded(id, adMob)));

    public Task AutoReloadAllAds(float intervalSec) => ReloadEvery(intervalSec, "Rewarded auto reload", () => ReloadAllAds(0));

    public bool IsLoaded() => ads.Exists(ad => ad.IsLoaded());

    /// <summary>
    /// Looks at the first unit alone: a loaded second tier or an empty list gives false.
    /// </summary>
    public bool IsHighValueLoaded() => ads is [var best, ..] && best.IsLoaded();
}
