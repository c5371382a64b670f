/*
 * Connects the game's records to the handlers that send them through TAHelp. Init registers the
 * listeners only when logging is on, so otherwise no handler is called. Both the install and the
 * app's opening make sure that the super properties are set, which happens once per run. Some
 * handlers keep state in fields for a later record: the opening of the daily gift's dialog, for
 * one, is remembered for the press on its video button.
 */
using Tarnwick;
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Turns records into ThinkingData events. This file holds the launch, the ads and the daily gift's dialog.</summary>
public sealed partial class TAEventTracker : Tracker
{
    /// <summary>
    /// The last opening of the daily gift's dialog, or null when none was recorded in this run.
    /// </summary>
    Properties? dailyRewardParams;
    bool isSetSuperProp;

    /// <summary>
    /// Each read builds a new map with the values of that moment, so a caller may add to it without
    /// changing another event.
    /// </summary>
    static Properties LevelContext => new()
    {
        ["level_kind"] = TrackHelper.GetLevelKind().ToString(),
        ["level_id"] = TrackHelper.GetPlayerLevel(),
        ["playing_level_id"] = TrackHelper.GetRunningPuzzleLevel(),
    };

    public override void Init()
    {
        if (AppConfig.TAIsLog)
            RegisterEvents();
    }

    protected override void RegisterEvents()
    {
        Listen(TrackEventType.AppOpen, OnAppOpen);
        Listen<LevelStartTrackEvent>(TrackEventType.LevelStart, OnLevelStart);
        Listen<LevelFinishTrackEvent>(TrackEventType.LevelFinish, OnLevelFinish);
        Listen<RandomHintTrackEvent>(TrackEventType.RandomHint, OnRandomHint);
        Listen<TargetHintTrackEvent>(TrackEventType.TargetHint, OnTargetHint);
        Listen<DCPlayExpireTrackEvent>(TrackEventType.DCPlayExpire, OnDCPlayExpire);
        Listen<PartUnlockTrackEvent>(TrackEventType.PartUnlock, OnPartUnlock);
        Listen<IAPBuySuccTrackEvent>(TrackEventType.IAPBuySucc, OnIAPBuySucc, "onIAPBuySucc");
        // PlayerInit has two listeners: this one sends app_install, and the next logs the opening
        // stock.
        Listen(TrackEventType.PlayerInit, LogInstall);
        Listen<PlayerInitTrackEvent>(TrackEventType.PlayerInit, OnPlayerInit);
        Listen<DailyRewardTrackEvent>(TrackEventType.DailyReward, OnDailyReward, "onDailyReward");
        Listen<ChapterRewardTrackEvent>(TrackEventType.ChapterReward, OnChapterReward, "onChapterReward");
        Listen<RewardedAdRewardTrackEvent>(TrackEventType.RewardedAdReward, OnRewardedAdReward, "onRewardedAdReward");
        Listen<RateRewardTrackEvent>(TrackEventType.RateReward, OnRateReward, "onRateReward");
        Listen<DCRewardTrackEvent>(TrackEventType.DCReward, OnDCReward);
        Listen<UpdateVersionRewardTrackEvent>(TrackEventType.UpdateVersionReward, OnUpdateVersionReward);
        Listen<ATTRewardTrackEvent>(TrackEventType.ATTReward, OnATTReward, "onATTReward");
        Listen<InterstitialAdTrackEvent>(TrackEventType.InterstitialAd, OnInterstitialAd);
        Listen<OpenShopUITrackEvent>(TrackEventType.OpenShopUI, OnOpenShopUI);
        Listen<ClickShopItemTrackEvent>(TrackEventType.ClickShopItem, OnClickShopItem);
        Listen<OpenLimitedSaleUITrackEvent>(TrackEventType.OpenLimitedSaleUI, OnOpenLimitedSaleUI);
        Listen<ClickLimitedSaleItemTrackEvent>(TrackEventType.ClickLimitedSaleItem, OnClickLimitedSaleItem);
        Listen<OpenRemoveAdUITrackEvent>(TrackEventType.OpenRemoveAdUI, OnOpenRemoveAdUI);
        Listen<ClickRemoveAdItemTrackEvent>(TrackEventType.ClickRemoveAdItem, OnClickRemoveAdItem);
        Listen<DailyRewardOpenTrackEvent>(TrackEventType.DailyRewardOpen, OnDailyRewardOpen);
        Listen<DailyRewardRVClickTrackEvent>(TrackEventType.DailyRewardRVClick, OnDailyRewardRVClick);
    }

    /// <summary>Seven random digits, by which the events of one visit to a screen are joined.</summary>
    static int NewTrackId() => App.Current.Random.Next(1_000_000, 10_000_000);

    static void OnInterstitialAd(InterstitialAdTrackEvent ad)
    {
        if (ad.IsShow)
            TAHelp.Track("ad_interstitial", LevelContext);
    }

    void OnAppOpen() => SetSuperProp();

    void LogInstall()
    {
        // The super properties are set first, so that app_install can already carry them.
        SetSuperProp();
        TAHelp.Track("app_install", []);
    }

    void OnDailyRewardOpen(DailyRewardOpenTrackEvent gift)
    {
        dailyRewardParams = new()
        {
            ["daily_reward_track_id"] = NewTrackId(),
            ["level_id"] = TrackHelper.GetPlayerLevel(),
            ["is_have_rv_double_button"] = gift.IsHaveRVDoubleButton,
            ["daily_bonus_id"] = gift.DailyBonusId,
        };
        TAHelp.Track("daily_reward_open", dailyRewardParams);
    }

    /// <summary>
    /// The press reuses the opening's map, and with it the track id. Without an opening, only the
    /// level is sent.
    /// </summary>
    void OnDailyRewardRVClick(TrackEvent _) =>
        TAHelp.Track("daily_reward_rv_click", dailyRewardParams ?? new() { ["level_id"] = TrackHelper.GetPlayerLevel() });

    void SetSuperProp()
    {
        if (isSetSuperProp)
            return;
        // Set before the work is done, so a failure below is not tried again in this run.
        isSetSuperProp = true;

        var groups = FirebaseSDK.Instance.GetABTestGroups();
        Log.Info("TAEventTracker SetSuperProp abTestGroups: " + string.Join(',', groups));
        // The object is not kept here, so this class does not move LevelId on when the player
        // reaches another level.
        TAHelp.Service.SetSuperProperties(
            new DynamicSuperProp { Version = AppConfig.Version, ABTests = groups, LevelId = TrackHelper.GetPlayerLevel() });
        // AppEnd is among the three names that pass the country filter, so players outside the US
        // have it switched on too.
        if (TAHelp.IsValidEvent(TAHelp.AppEnd))
            TAHelp.Service.EnableAppEnd();
    }
}
