/*
 * Holds the banner tiers in the order of the config, and separates the wish for a banner
 * (isShowing) from the tier on screen (curAd). A timed pass loads the empty tiers, and each unit
 * reports its result back here, where the choice is made anew if it matters. Records pile up until
 * the owner fetches and resets them.
 */
namespace Tarnwick.Ad;

/// <summary>The banner waterfall: keeps every tier loaded and, while a banner is wanted, shows the best one.</summary>
public sealed class AdMobBannerMng : AdMobUnitMng<AdMobBanner>
{
    /// <summary>
    /// Null while no banner is wanted, and also while one is wanted but no tier is loaded.
    /// </summary>
    AdMobBanner? curAd;
    bool isShowing;
    List<BannerRecord> bannerRecords = [];

    public void Init(AdMob adMob)
    {
        InnerInit(adMob);
        AutoReloadAllAds(ReloadIntervalSec).Forget();
    }

    public void InnerInit(AdMob adMob) => ads.AddRange(adMob.Config.BannerUnitIds.Select(id => new AdMobBanner(id, this, adMob)));

    public Task AutoReloadAllAds(float intervalSec) => ReloadEvery(intervalSec, "Banner auto reload", ReloadAllAds);

    public Task ReloadAllAds() => LoadEmptyUnits();

    public void Show()
    {
        isShowing = true;
        InnerShow();
    }

    public void Hide()
    {
        isShowing = false;
        InnerHide();
    }

    public override void Stop()
    {
        // Comes first, so that a pass whose load is cut short by Destroy does not go on to the
        // next tier.
        base.Stop();
        Hide();
        ads.ForEach(ad => ad.Destroy());
    }

    public void OnLoadSucceeded(AdMobBanner ad)
    {
        // With tier 1 on screen, a load of tier 2 is ignored, while tier 0 replaces it. With none
        // on screen the comparison with null is false, so any tier goes on.
        if (!isShowing || curAd?.GetIdx() < ad.GetIdx())
            return;

        // A new load of the tier on screen is a refresh. It is recorded before InnerHide clears
        // curAd, which the record is made from.
        if (curAd?.GetIdx() == ad.GetIdx())
            Report(nameof(OnLoadSucceeded));
        InnerHide();
        InnerShow();
    }

    public void OnLoadFailed(AdMobBanner ad)
    {
        if (curAd?.GetIdx() != ad.GetIdx())
            return;

        Report(nameof(OnLoadFailed));
        InnerHide();
        InnerShow();
    }

    public List<BannerRecord> FetchCurRecords() => bannerRecords;

    public void ResetRecords() => bannerRecords = [];

    public void InnerShow()
    {
        curAd = ChooseBestLoaded();
        curAd?.Show();
    }

    public void InnerHide()
    {
        curAd?.Hide();
        curAd = null;
    }

    /// <summary>
    /// Find takes the first match, and the list runs best first.
    /// </summary>
    public AdMobBanner? ChooseBestLoaded() => ads.Find(ad => ad.IsAvailable());

    /// <summary>Adds a record of the banner on screen, if there is one.</summary>
    public void ReportBannerRecord()
    {
        if (curAd is not null)
            bannerRecords.Add(new(curAd.adUnitId, curAd.GetLevelName()));
    }

    void Report(string cause)
    {
        Log.Info($"AdMobBannerMng ReportBannerRecord: {cause}");
        ReportBannerRecord();
    }
}
