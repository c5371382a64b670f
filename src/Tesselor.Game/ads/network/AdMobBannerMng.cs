namespace Tarnwick.Ad;

/// <summary>The banner waterfall: keeps every tier loaded and, while a banner is wanted, shows the best one.</summary>
public sealed class AdMobBannerMng : AdMobUnitMng<AdMobBanner>
{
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
        base.Stop();
        Hide();
        ads.ForEach(ad => ad.Destroy());
    }

    public void OnLoadSucceeded(AdMobBanner ad)
    {
        if (!isShowing || curAd?.GetIdx() < ad.GetIdx())
            return;

        if (curAd?.GetIdx() == ad.GetIdx())
            ReportBannerRecord(curAd, nameof(OnLoadSucceeded));
        InnerHide();
        InnerShow();
    }

    public void OnLoadFailed(AdMobBanner ad)
    {
        if (curAd?.GetIdx() != ad.GetIdx())
            return;

        ReportBannerRecord(curAd, nameof(OnLoadFailed));
        InnerHide();
        InnerShow();
    }

    public List<BannerRecord> FetchCurRecords() => bannerRecords;

    public void ResetRecords() => bannerRecords = [];

    void InnerShow()
    {
        curAd = ChooseBestLoaded();
        curAd?.Show();
    }

    void InnerHide()
    {
        curAd?.Hide();
        curAd = null;
    }

    AdMobBanner? ChooseBestLoaded() => ads.Find(ad => ad.IsAvailable());

    void ReportBannerRecord(AdMobBanner onScreen, string cause)
    {
        Log.Info($"AdMobBannerMng ReportBannerRecord: {cause}");
        bannerRecords.Add(new(onScreen.adUnitId, onScreen.GetLevelName()));
    }
}
