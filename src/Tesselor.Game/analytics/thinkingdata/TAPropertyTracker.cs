/*
 * Sends the player's profile through TAHelp.UserSet, which, unlike Track, does not apply the
 * country filter. PlayerInit and AppOpen both identify the player and then send the whole profile,
 * while a purchase or a kept promise refreshes only a part of it. Attribution data goes out
 * separately: it waits until the player is identified, and localData remembers across launches
 * that it has been sent. None of this runs unless Init finds logging on.
 */
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Keeps the player's ThinkingData profile: who they are, what they have and paid, and where they came from.</summary>
public sealed class TAPropertyTracker : Tracker
{
    TAPropertyLocalData localData = new();
    /// <summary>
    /// Lets LogConversionData wait for the player's id, as the attribution may arrive before it.
    /// </summary>
    bool isSetTAId;

    /// <summary>
    /// Shared by the full profile and the update after a purchase, so both send the same names.
    /// </summary>
    static Properties Payments => new()
    {
        ["first_pay_time"] = Stat.FirstPayTime,
        ["total_pay_amount"] = Stat.Dollar,
        ["last_buy_time"] = Stat.LastBoughtTime,
        ["total_pay_num"] = Stat.PayNum,
        ["single_highest_buy"] = Stat.SingleHighestDollar,
    };

    static Properties Build => new()
    {
        ["channel"] = Util.GetIapProvider().ToString(),
        ["platform"] = App.Service<IDevice>().Platform,
    };

    public override void Init()
    {
        if (!AppConfig.TAIsLog)
            return;

        // The saved flag must be in place before the listeners are, or attribution that was
        // already sent could be taken as new.
        DataMng.Load(ref localData);
        RegisterEvents();
    }

    protected override void RegisterEvents()
    {
        Listen(TrackEventType.PlayerInit, OnPlayerInit);
        Listen<ConversionDataTrackEvent>(TrackEventType.ConversionData, OnConversionData);
        Listen(TrackEventType.AppOpen, OnAppOpen);
        Listen(TrackEventType.IAPBuySucc, OnIAPBuySucc);
        Listen(TrackEventType.PromisesKept, OnPromisesKept);
    }

    /// <summary>
    /// Reads the player's data afresh at each call. An advertiser id that is missing or empty
    /// becomes null, which TAHelp drops.
    /// </summary>
    static Properties GetPlayerInitProperties() =>
        new Properties { ["user_id"] = Player.UserId, ["first_game_start_time"] = Player.FirstAccessTime }
        + Payments
        + new Properties
        {
            ["is_remove_ad"] = Player.IsRemoveAd,
            ["is_rated"] = Player.IsRated,
            ["is_notification"] = DataMng.Instance.SettingData.Notification,
            ["total_interstitial_ad_num"] = Stat.ShowInterstitialAdNum,
            ["total_rewarded_ad_num"] = Stat.FinishRewardedAdNum,
            ["total_random_hint_num"] = Stat.RandomHintNum,
            ["total_target_hint_num"] = Stat.TargetHintNum,
            ["level_id"] = Player.Level,
            ["cash"] = Player.Cash,
            ["random_hint_num"] = Player.RandomHintNum,
            ["target_hint_num"] = Player.TargetHintNum,
            ["country_code"] = DataMng.Instance.OtherData.CountryCode,
        }
        + Build
        + new Properties
        {
            ["is_debug"] = AppConfig.debugMode,
            ["app"] = AppConfig.AppName,
            ["is_advertiser_id"] = App.Service<IAdMediator>().AdvertiserId is { Length: > 0 } id ? id : null,
        };

    static void OnIAPBuySucc() => TAHelp.UserSet(Payments);

    /// <summary>The launch's profile was set before it paid what an earlier run owed, so its cash is set again.</summary>
    static void OnPromisesKept() => TAHelp.UserSet(new Properties { ["cash"] = Player.Cash });

    void OnPlayerInit()
    {
        // Identifying comes first, so that the profile is set on this player's id.
        SetTAId();
        // Only this path sends install_version; OnAppOpen sends the running version under another
        // name, so a later launch leaves the installed one alone.
        TAHelp.UserSet(new Properties { ["install_version"] = AppConfig.Version } + GetPlayerInitProperties());
    }

    void OnAppOpen()
    {
        SetTAId();
        var launch = new Properties
        {
            ["version"] = AppConfig.Version,
            ["last_game_start_time"] = App.Current.Clock.GetLocalNow().DateTime,
        };
        TAHelp.UserSet(launch + GetPlayerInitProperties());
    }

    void SetTAId()
    {
        Log.Info($"TATracker distinctId:{TAHelp.Service.VisitorId} PlayerData.Id:{Player.Id}");
        TAHelp.Service.Identify(Player.Id);
        isSetTAId = true;
    }

    void OnConversionData(ConversionDataTrackEvent conversion)
    {
        if (localData.IsLogConversionData)
            return;

        // Set in memory at once, so a second record that arrives during the wait is not sent as
        // well.
        localData.IsLogConversionData = true;
        LogConversionData(conversion.Data ?? "").Forget();
    }

    async Task LogConversionData(string json)
    {
        // Nothing is sent or saved before SetTAId has run. If the run ends first, the flag in the
        // file stays false.
        await AsyncHelp.WaitUntil(() => isSetTAId);
        var data = new ConversionData(json);
        // The install counts as organic unless its status is exactly Non-organic, so a missing
        // status counts as organic too.
        TAHelp.UserSetOnce(Build + new Properties
        {
            ["af_conversion_data"] = json,
            ["af_is_organic"] = data.Status != "Non-organic",
            ["af_media_source"] = data.MediaSource,
            ["af_campaign"] = data.Campaign,
            ["af_cost_cents_USD"] = data.CostCents,
            ["af_is_first_launch"] = data.IsFirstLaunch,
            ["af_is_fb"] = data.IsFromFacebook,
            ["is_debug"] = AppConfig.debugMode,
        });
        // Only now, so that the next launch tries again if this one ended first.
        localData.Save();
    }

    public sealed class TAPropertyLocalData : SavedRecord
    {
        /// <summary>The install's attribution has been taken in hand; in the file, that it has been sent.</summary>
        public bool IsLogConversionData;
    }
}
