/*
 * Mirrors totals and settings of the player into Firebase user properties. OnPlayerInit sends a
 * whole set at once, and the other handlers then resend single values as records report changes.
 * Totals are read from the statistics, which have counted the record by the time a tracker hears
 * it. Everything passes through Set, and from there through Firebase's gate, which also drops the
 * calls on Amazon.
 */
using Tarnwick;
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Keeps the player's Firebase user properties up to date, each with its whole current value.</summary>
public sealed class FirebasePropertyTracker : Tracker
{
    protected override void RegisterEvents()
    {
        Listen(TrackEventType.IAPBuySucc, OnIAPBuySucc);
        Listen<InterstitialAdTrackEvent>(TrackEventType.InterstitialAd, OnInterstitialAd);
        Listen(TrackEventType.RewardedAdReward, OnRewardedAdReward);
        Listen(TrackEventType.LevelStart, OnLevelStart);
        Listen(TrackEventType.LevelFinish, OnLevelFinish);
        Listen(TrackEventType.RandomHint, OnRandomHint);
        Listen(TrackEventType.TargetHint, OnTargetHint);
        Listen(TrackEventType.LevelStep, OnLevelStep);
        Listen<SetBoughtTrackEvent>(TrackEventType.SetBought, OnSetBought);
        Listen<SetRemoveAdTrackEvent>(TrackEventType.SetRemoveAd, OnSetRemoveAd);
        Listen<SetRatedTrackEvent>(TrackEventType.SetRated, OnSetRated);
        Listen<SetNotificationTrackEvent>(TrackEventType.SetNotification, OnSetNotification);
        Listen(TrackEventType.LevelUp, OnLevelUp);
        Listen<PlayerInitTrackEvent>(TrackEventType.PlayerInit, OnPlayerInit);
    }

    /// <summary>
    /// This is the running total after the purchase, not the price of it.
    /// </summary>
    static void OnIAPBuySucc() => Set("Dollar", Stat.Dollar);
    /// <summary>
    /// The record also comes for an ad that wasn't shown, and then nothing is sent.
    /// </summary>
    static void OnInterstitialAd(InterstitialAdTrackEvent ad) =>
        Set("ShowInterstitialAdNum", Stat.ShowInterstitialAdNum, ad.IsShow);
    static void OnRewardedAdReward() => Set("FinishRewardedAdNum", Stat.FinishRewardedAdNum);
    /// <summary>
    /// A first play leaves the replay count alone, so only a replay sends it.
    /// </summary>
    static void OnLevelStart() => Set("LevelReplayStartNum", Stat.LevelReplayStartNum, TrackHelper.IsRegularReplay());
    static void OnLevelFinish() => Set("LevelReplayFinishNum", Stat.LevelReplayFinishNum, TrackHelper.IsRegularReplay());
    static void OnRandomHint() => Set("RandomHintNum", Stat.RandomHintNum);
    static void OnTargetHint() => Set("TargetHintNum", Stat.TargetHintNum);
    static void OnLevelStep() => Set("LevelStepNum", Stat.LevelStepNum);
    /// <summary>
    /// The setting records carry their new value, so this doesn't depend on the player data having
    /// been updated first.
    /// </summary>
    static void OnSetBought(SetBoughtTrackEvent change) => Set("IsBought", change.IsBought);
    static void OnSetRemoveAd(SetRemoveAdTrackEvent change) => Set("IsRemoveAd", change.IsRemoveAd);
    static void OnSetRated(SetRatedTrackEvent change) => Set("IsRated", change.IsRated);
    static void OnSetNotification(SetNotificationTrackEvent change) => Set("IsNotification", change.IsNotification);
    static void OnLevelUp() => Set("Level", Player.Level);

    /// <summary>
    /// Sends what the player data holds now, so that these properties needn't wait for their next
    /// change. A property added above usually belongs here too.
    /// </summary>
    static void OnPlayerInit(TrackEvent _)
    {
        Set("Level", Player.Level);
        Set("IsBought", Player.IsBought);
        Set("IsRemoveAd", Player.IsRemoveAd);
        Set("IsRated", Player.IsRated);
        Set("IsNotification", DataMng.Instance.SettingData.Notification);
        Set("Dollar", Stat.Dollar);
        Set("ShowInterstitialAdNum", Stat.ShowInterstitialAdNum);
        Set("FinishRewardedAdNum", Stat.FinishRewardedAdNum);
        Set("LevelReplayStartNum", Stat.LevelReplayStartNum);
        Set("LevelReplayFinishNum", Stat.LevelReplayFinishNum);
        Set("RandomHintNum", Stat.RandomHintNum);
        Set("TargetHintNum", Stat.TargetHintNum);
    }

    /// <summary>
    /// The value is read by the caller even when the condition is false. It travels as an object,
    /// but AnalyticsText goes by its runtime type, so a float still gets seven digits and true
    /// becomes "True".
    /// </summary>
    static void Set(string name, object value, bool when = true)
    {
        if (when)
            FirebaseSDK.Instance.Analytics.SetUserProperty(name, value);
    }
}
