/*
 * Logs game records as Firebase Analytics events. Handlers registered by Init pass each record to
 * a Log method, which adds the player's or the level's details and calls FBSDKA. The two public
 * Log methods have no listener here and are called directly. Parameters are built at the time of
 * the call, so an event that waits at Firebase's gate still carries the values of its own moment.
 */
using Tarnwick;

namespace Tesselor.Analytics;

/// <summary>Tells Firebase of screens, launches, levels and what purchases bring. It is silent on the Amazon build.</summary>
public sealed class FirebaseTracker : Tracker
{
    static FirebaseSDKAnalytics FBSDKA => FirebaseSDK.Instance.Analytics;

    public override void Init()
    {
        // This only stops the handlers. The public Log methods can still be called on Amazon,
        // where the gate drops their events.
        if (Util.GetIapProvider() != IapProvider.Amazon)
            RegisterEvents();
    }

    public static void LogSpendVirtualCurrency(string type, string param, int cash) =>
        FBSDKA.LogEvent("spend_virtual_currency", CashInfo(type, param, cash));

    /// <summary>
    /// Success goes as the number 1 or 0.
    /// </summary>
    public static void LogRemoteConfigFetch(RemoteConfigFetchTrackEvent fetch) => FBSDKA.LogEvent("RemoteConfigFetch",
        [new("IsSucc", fetch.IsSucc ? 1 : 0), new("Timeout", fetch.Timeout), new("ActualTime", fetch.ActualTime)]);

    protected override void RegisterEvents()
    {
        Listen<ScreenTrackEvent>(TrackEventType.Screen, OnScreen);
        Listen(TrackEventType.AppOpen, OnAppOpen);
        // A return to the game counts as an app_open, just like a launch.
        Listen(TrackEventType.EnterForeground, OnAppOpen);
        Listen(TrackEventType.LevelUp, OnLevelUp);
        Listen(TrackEventType.LevelStart, OnLevelStart);
        Listen(TrackEventType.LevelFinish, OnLevelFinish);
        Listen<IAPBuySuccTrackEvent>(TrackEventType.IAPBuySucc, OnIAPBuySucc, "onIAPBuySucc");
    }

    static void OnScreen(ScreenTrackEvent screen) => LogScreen(TrackHelper.ChangeUI2ScreenName(screen.Name ?? ""));

    static void OnAppOpen() => LogAppOpen();

    static void OnLevelUp() => LogLevelUp();

    static void OnLevelStart() => LogLevelStart();

    static void OnLevelFinish() => LogLevelFinish();

    static void OnIAPBuySucc(IAPBuySuccTrackEvent purchase)
    {
        // One purchase can bring several things, and each gets its own event. With 500 cash, 2
        // random hints and no target hints, two events go out.
        if (purchase.RewardCash != 0)
            LogEarnVirtualCurrency("iap", purchase.Name ?? "", purchase.RewardCash);
        if (purchase.RandomHintNum != 0)
            LogEarnVirtualItem(ItemKind.RandomHint, "iap", purchase.RandomHintNum);
        if (purchase.TargetHintNum != 0)
            LogEarnVirtualItem(ItemKind.TargetHint, "iap", purchase.TargetHintNum);
    }

    static void LogScreen(string name)
    {
        Log.Info("ScreenName: " + name);
        FBSDKA.SetCurrentScreen(name, name);
    }

    static void LogAppOpen() => FBSDKA.LogEvent("app_open");

    static void LogLevelUp() => FBSDKA.LogEvent("level_up", new EventParameter("level", Player.Level));

    static void LogLevelStart() => FBSDKA.LogEvent("level_start", AddLevelInfo([]));

    static void LogLevelFinish() => FBSDKA.LogEvent("level_end", AddLevelInfo([new("success", 1)]));

    /// <summary>
    /// The balance is read now, so it includes the gain only if that was credited before the record
    /// was raised.
    /// </summary>
    static void LogEarnVirtualCurrency(string type, string param, int cash) =>
        LogEarn(CashInfo(type, param, cash), new("afterCash", Player.Cash));

    // The item goes by the name of its source, not of its kind.
    static void LogEarnVirtualItem(ItemKind kind, string type, int num) => LogEarn(
        [new("item_name", type), new("value", num), new("type", type)], new("afterNum", TrackHelper.GetItemNumByKind(kind)));

    /// <summary>
    /// Hints are logged under the currency event too. Here "level" is the player's level and
    /// "playingLevel" the puzzle's id, which is negative for a daily challenge and 0 before the
    /// first puzzle.
    /// </summary>
    static void LogEarn(EventParameter[] gain, EventParameter balance) => FBSDKA.LogEvent("earn_virtual_currency",
        [.. gain, new("level", Player.Level), balance, new("playingLevel", TrackHelper.GetRunningPuzzleLevel())]);

    /// <summary>
    /// Earning and spending share these parameters, so a change here alters both events.
    /// </summary>
    static EventParameter[] CashInfo(string type, string param, int cash) =>
        [new("virtual_currency_name", "cash"), new("value", cash), new("type", type), new("param", param)];

    /// <summary>
    /// Regular level 12 gives level 12, level_name "level_12" and type "Regular". Unlike in
    /// LogEarn, "level" is the puzzle's id here.
    /// </summary>
    static EventParameter[] AddLevelInfo(EventParameter[] parameters) =>
    [
        .. parameters,
        new("level", TrackHelper.GetRunningPuzzleLevel()),
        new("level_name", TrackHelper.GetRunningPuzzleLevelName()),
        new("type", TrackHelper.GetRunningPuzzleType().ToString()),
        new("levelMd5", TrackHelper.GetRunningPuzzleMd5()),
    ];
}
