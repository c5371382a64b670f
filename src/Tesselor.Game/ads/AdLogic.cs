using Tarnwick.Ad;
using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>The rules of advertising: when the banner and interstitials show, and what videos pay and how often.</summary>
public sealed class AdLogic
{
    const int DaysInAverage = 7;

    static readonly RemoteValue<KeyValuePair<int, int>[]> dailyCaps = new(() => [.. GameConfig.Ad.RewardedVideo.LevelCountMap]);

    long lastShowInterstitialTime;
    InterstitialNotShowReason interstitialNotShowReason;

    /// <summary>Whether the latest request for an interstitial showed one.</summary>
    public bool IsInterstitialShowed { get; set; }

    static PlayerData Player => DataMng.Instance.PlayerData;

    static OtherData Other => DataMng.Instance.OtherData;

    static StatData Stats => DataMng.Instance.StatData;

    public void Init() => RegisterEvents();

    public bool canShowBanner() => Player.Level >= GameConfig.Ad.Banner.Level && !Player.IsRemoveAd;

    public void showBanner()
    {
        if (canShowBanner())
            AdMng.Instance.ShowBanner();
    }

    public void hideBanner() => AdMng.Instance.HideBanner();

    /// <summary>Shows an interstitial if the rules allow one now; true when one was shown.</summary>
    public async Task<bool> ShowInterstitial()
    {
        var showTime = DateTimeUtil.GetCurrentMillisecondsInUTC();
        interstitialNotShowReason = await InnerShowInterstitial(showTime);
        var isShown = IsInterstitialShowed = interstitialNotShowReason == InterstitialNotShowReason.None;

        Log.Info($"ShowInterstitial: {isShown}");
        new InterstitialAdTrackEvent { IsShow = isShown, NotShowReason = interstitialNotShowReason, ShowTime = showTime }
            .Trigger();
        return isShown;
    }

    /// <summary>Shows a video and, if it is watched out, counts and pays it. The caller checks the daily cap first.</summary>
    public async Task<bool> ShowRewarded(RewardedAdFrom from)
    {
        var showTime = DateTimeUtil.GetCurrentMillisecondsInUTC();
        var isEarned = await AdMng.Instance.ShowRewarded();
        var earnedTime = isEarned ? DateTimeUtil.GetCurrentMillisecondsInUTC() : 0;
        new RewardedAdTrackEvent { ShowTime = showTime, earnedRewardTime = earnedTime }.Trigger();
        if (!isEarned)
            return false;

        using var saves = StorageHelp.Together();
        AddTodayWatchedCount();

        // The daily gift doubles itself.
        if (from != RewardedAdFrom.DailyRewardDouble)
        {
            var cash = CalcRVCash(from);
            Player.addCash(cash);
            new RewardedAdRewardTrackEvent { From = from, RewardCash = cash }.Trigger();
        }
        return true;
    }

    /// <summary>The cash that one video pays at a place.</summary>
    public int CalcRVCash(RewardedAdFrom from) => from switch
    {
        RewardedAdFrom.LevelClear => GameConfig.Ad.RewardedVideo.LevelClearCash,
        RewardedAdFrom.ChapterClear => GameConfig.Ad.RewardedVideo.ChapterCash,
        RewardedAdFrom.DCClear => GameConfig.Ad.RewardedVideo.DCCash,
        RewardedAdFrom.GameButton or RewardedAdFrom.CloseIAPShop => GameConfig.Ad.RewardedVideo.GameCash,
        _ => 0,
    };

    /// <summary>Whether today's videos are still below today's cap.</summary>
    public bool CanWatchRV()
    {
        var cap = GetShowCountByLevel(Player.Level);
        if (Player.IsBought && !IsOnlyBuyRemoveAd())
            cap = Math.Min(cap, GameConfig.Ad.RewardedVideo.PaidUserCount);
        return GetTodayWatchedCount() < cap;
    }

    /// <summary>Whether a video may be offered during play: one is allowed and ready, and cash is short.</summary>
    public bool CanWatchRVInGame() =>
        CanWatchRV() && Player.Cash < GameConfig.Ad.RewardedVideo.GameAppearCashLimit && IsRVAvailable();

    /// <summary>Whether a level has reached the first that the daily caps name.</summary>
    public static bool HasVideosAt(int level) => dailyCaps.Value is [var first, ..] && level >= first.Key;

    public bool IsRVAvailable() => AdMng.Instance.IsRewardedAvailable();

    /// <summary>Whether a video is ready; if none is, tells the player so.</summary>
    public bool CheckRVAvailable()
    {
        if (IsRVAvailable())
            return true;

        UIHelp.Prompt("Oh no! There was a problem with the network. Please try again.", "NOTICE");
        return false;
    }

    /// <summary>The mean number of videos over those of the last seven days on which any was watched.</summary>
    public int CalcLast7DayWatchRVAverage()
    {
        var today = DateTimeUtil.Now;
        var counts = Enumerable.Range(0, DaysInAverage)
            .Select(daysAgo => CountOf(today.AddDays(-daysAgo))).OfType<RVDateCount>().ToList();
        return counts.Count == 0 ? 0 : counts.Sum(day => day.Count) / counts.Count;
    }

    void RegisterEvents() => TrackEventMng.Instance.AddEventListener<CheckBannerTrackEvent>(
        TrackEventType.CheckBanner, nameof(OnCheckBanner), OnCheckBanner, TrackEventMng.Priority.High);

    void OnCheckBanner(CheckBannerTrackEvent check)
    {
        if (!GameStart.IsStarted || UIManager.Instance.GetUIByName(check.UIName ?? "") is null)
            return;

        if (IsShowBannerAtUIStack() && canShowBanner())
            showBanner();
        else
            hideBanner();
    }

    static bool IsShowBannerAtUIStack() =>
        UIManager.Instance.GetStackUINames().All(name => UIManager.Instance.GetUIByName(name)!.IsShowBanner);

    async Task<InterstitialNotShowReason> InnerShowInterstitial(long now)
    {
        if (Player.Level < GameConfig.Ad.Interstitial.Level)
            return InterstitialNotShowReason.Level;
        if (Player.IsRemoveAd)
            return InterstitialNotShowReason.Remove;
        if (now - lastShowInterstitialTime < GameConfig.Ad.Interstitial.Interval)
            return InterstitialNotShowReason.Interval;

        lastShowInterstitialTime = now;
        return await AdMng.Instance.ShowInterstitial() ? InterstitialNotShowReason.None : InterstitialNotShowReason.NoFill;
    }

    // This and the next are asked every second of a level, so without closures.
    static int GetShowCountByLevel(int level)
    {
        var count = 0;
        foreach (var (fromLevel, cap) in dailyCaps.Value)
            count = fromLevel <= level ? cap : count;
        return count;
    }

    static bool IsOnlyBuyRemoveAd() =>
        Stats.PayNum == 1 && Player.IsRemoveAd && GameTable.GetTable<IapShopTable>().GetAllElement()
            .Exists(static row => row.Kind == "nonconsumable" && row.Price == Stats.Dollar);

    static int GetTodayWatchedCount()
    {
        UpdateTodayWatchedData();
        return Other.VideoRewardCount;
    }

    static void AddTodayWatchedCount()
    {
        UpdateTodayWatchedData();
        Other.VideoRewardCount++;

        var today = DateTimeUtil.Now;
        if (CountOf(today) is { } day)
            day.Count++;
        else
            Other.RVDateCounts.Add(new() { Date = DCData.DayKey(today), Count = 1 });
        Other.Save();
    }

    static void UpdateTodayWatchedData()
    {
        var now = DateTimeUtil.Now;
        if (DateTimeUtil.CalcDiffDay(Other.VideoRewardTime, now) == 0)
            return;

        Other.VideoRewardTime = now;
        Other.VideoRewardCount = 0;
        Other.Save();
    }

    static RVDateCount? CountOf(DateTime date) => Other.RVDateCounts.Find(day => day.Date == DCData.DayKey(date));
}
