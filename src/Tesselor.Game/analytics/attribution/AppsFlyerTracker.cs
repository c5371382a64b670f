/*
 * Sends game records to AppsFlyer as events, and brings its conversion data back onto the bus.
 * Init readies the service before it registers the handlers, so none of them can send too early.
 * The handlers funnel into Send, with SendMilestone logging the name first. Answers arrive through
 * AppsFlyerObjectScript, which calls didReceiveConversionData.
 */
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Tells AppsFlyer of logins, purchases, levels and videos, and raises the attribution that it answers with.</summary>
public sealed class AppsFlyerTracker : Tracker
{
    const int LastTutorialLevel = 3;

    static IAttribution Service => App.Service<IAttribution>();

    public override void Init()
    {
        InitAppsFlyer();
        RegisterEvents();
    }

    public void didReceiveConversionData(string conversionData)
    {
        Log.Info("AppsFlyerTracker didReceiveConversionData got conversion data = " + conversionData);
        // The parsed fields serve the log line, while listeners get the raw string. Text that
        // isn't a JSON object throws here, before the event is raised.
        var data = new ConversionData(conversionData);
        Log.Info("AppsFlyerTracker didReceiveConversionData "
            + $"af_status:{data.Status} media_source:{data.MediaSource} campaign:{data.Campaign}");
        new ConversionDataTrackEvent { Data = conversionData }.Trigger();
    }

    public void onConversionDataSuccess(string conversionData) => didReceiveConversionData(conversionData);

    protected override void RegisterEvents()
    {
        Listen(TrackEventType.AppOpen, OnAppOpen);
        Listen(TrackEventType.EnterForeground, OnAppOpen);
        // The given name replaces the one taken from the argument, OnIAPBuySucc, when a record of
        // the wrong class is logged.
        Listen<IAPBuySuccTrackEvent>(TrackEventType.IAPBuySucc, OnIAPBuySucc, "onIAPBuySucc");
        Listen(TrackEventType.LevelFinish, OnLevelFinish);
        Listen<RewardedAdTrackEvent>(TrackEventType.RewardedAd, OnRewardedAd);
        Listen<RewardedAdRewardTrackEvent>(TrackEventType.RewardedAdReward, OnRewardedAdReward, "onRewardedAdReward");
    }

    static void InitAppsFlyer()
    {
        // The receiver has to exist before Init, which takes it as the listener.
        var receiver = App.Current.Stage.Root.Add(new AppsFlyerObjectScript { Name = nameof(AppsFlyerObjectScript) });
        Service.SetDebugLog(AppConfig.debugMode);
        Service.Init(AppConfig.AppsFlyerDevKey, AppConfig.PackageName.AppleAppId, receiver);
        Service.Start();
    }

    static void OnAppOpen() => LogAppOpen();

    static void OnIAPBuySucc(IAPBuySuccTrackEvent purchase) => LogIAPBuySucc(purchase.Name ?? "");

    static void OnLevelFinish()
    {
        if (IsReplay)
            return;

        // This is the level held since the last regular start. A player who began at 20 still
        // counts as 20 here, even if Player.Level is 21 by now.
        var level = TrackHelper.GetPlayerLevel();
        var values = new Dictionary<string, string> { ["level_id"] = AnalyticsText.Of(level) };
        Send("af_level_complete", values);
        Util.PrintJsonStr(values, "AppsFlyerTracker af_level_complete:");

        // Level 3 ends the tutorial, 4 to 20 each have a milestone, and 21 sends only
        // af_level_complete.
        if (level is LastTutorialLevel)
            SendMilestone("af_tutorial_complete", nameof(OnLevelFinish));
        else if (level is (> LastTutorialLevel and <= 20) or 50 or 100 or 200)
            SendMilestone($"af_level{level}_complete", nameof(OnLevelFinish));
    }

    static void OnRewardedAd(TrackEvent _) => Send("af_ad_btn_click");

    static void OnRewardedAdReward(TrackEvent _)
    {
        // The count already includes this video, as trackers listen behind the statistics. The
        // tenth sends af_finish_rv_10, the eleventh nothing.
        if (Stat.FinishRewardedAdNum is 10 or 20 or 50 or 100 or 200 or 500 or 1000)
            SendMilestone($"af_finish_rv_{Stat.FinishRewardedAdNum}", nameof(OnRewardedAdReward));
    }

    static void LogAppOpen()
    {
        // The id goes first, so that the login is sent under it.
        Service.SetCustomerUserId(Player.Id);
        Send("af_login");
    }

    static void LogIAPBuySucc(string name)
    {
        // A product that the shop table doesn't know is not reported at all.
        if (GameTable.GetTable<IapShopTable>().GetElement(name) is not { } row)
            return;

        // What the store leaves of the price.
        var revenue = Util.GetIapProvider() == IapProvider.Amazon ? row.Price * 0.7f * 0.9f : row.Price * 0.85f;
        // A price of 10 is reported as about 6.3 on Amazon and 8.5 elsewhere.
        Send("af_purchase", new()
        {
            ["af_currency"] = "USD",
            ["af_revenue"] = AnalyticsText.Of(revenue),
            ["af_content_id"] = row.Name,
            ["af_quantity"] = "1",
        });
        SendMilestone("iap_" + row.Name, nameof(LogIAPBuySucc));
    }

    static void SendMilestone(string eventName, string sender)
    {
        Log.Info($"AppsFlyerTracker {sender} eventName:{eventName}");
        Send(eventName);
    }

    static void Send(string eventName, Dictionary<string, string>? values = null) => Service.SendEvent(eventName, values ?? []);
}
