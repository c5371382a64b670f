/*
 * Supplies the string keys that tie a game record to its listeners: the record's constructor
 * passes one to TrackEvent, and TrackEventMng looks up the listener list under that same string.
 * Deriving from the framework's class of the same name lets one name reach both sets. Each value
 * is the member's own name, so renaming a member also changes the dispatch key and the logged
 * text.
 */
namespace Tesselor.Framework;

/// <summary>The types of the game's records. Each record's class is its type with "TrackEvent" appended.</summary>
public abstract class TrackEventType : Tarnwick.Track.TrackEventType
{
    public const string AppOpen = nameof(AppOpen);
    public const string LevelUp = nameof(LevelUp);
    public const string LevelStart = nameof(LevelStart);
    /// <summary>
    /// Its record has a YmdDate that is null for regular levels, so a listener can tell challenge
    /// days apart here but not under LevelUp.
    /// </summary>
    public const string LevelFinish = nameof(LevelFinish);
    public const string LevelQuit = nameof(LevelQuit);
    public const string IAPBuySucc = nameof(IAPBuySucc);
    public const string IAPReceipt = nameof(IAPReceipt);
    public const string RandomHint = nameof(RandomHint);
    public const string TargetHint = nameof(TargetHint);
    public const string DCPlayExpire = nameof(DCPlayExpire);
    public const string PartUnlock = nameof(PartUnlock);
    public const string PlayerInit = nameof(PlayerInit);
    public const string PromisesKept = nameof(PromisesKept);
    public const string DailyReward = nameof(DailyReward);
    public const string ChapterReward = nameof(ChapterReward);
    /// <summary>
    /// Kept apart from RewardedAd, whose record also stands for requests that paid nothing; a
    /// listener that counts payouts belongs here.
    /// </summary>
    public const string RewardedAdReward = nameof(RewardedAdReward);
    public const string RateReward = nameof(RateReward);
    public const string DCReward = nameof(DCReward);
    public const string UpdateVersionReward = nameof(UpdateVersionReward);
    public const string ATTReward = nameof(ATTReward);
    public const string LevelStep = nameof(LevelStep);
    public const string LevelShare = nameof(LevelShare);
    public const string SetBought = nameof(SetBought);
    public const string SetRemoveAd = nameof(SetRemoveAd);
    public const string SetRated = nameof(SetRated);
    public const string SetNotification = nameof(SetNotification);
    /// <summary>
    /// Success and failure share this key, and the record's IsSucc tells them apart.
    /// </summary>
    public const string RemoteConfigFetch = nameof(RemoteConfigFetch);
    public const string OpenShopUI = nameof(OpenShopUI);
    public const string CloseShopUI = nameof(CloseShopUI);
    public const string ClickShopItem = nameof(ClickShopItem);
    public const string OpenLimitedSaleUI = nameof(OpenLimitedSaleUI);
    public const string CloseLimitedSaleUI = nameof(CloseLimitedSaleUI);
    public const string ClickLimitedSaleItem = nameof(ClickLimitedSaleItem);
    public const string OpenRemoveAdUI = nameof(OpenRemoveAdUI);
    public const string CloseRemoveAdUI = nameof(CloseRemoveAdUI);
    public const string ClickRemoveAdItem = nameof(ClickRemoveAdItem);
    public const string DailyRewardOpen = nameof(DailyRewardOpen);
    public const string DailyRewardRVClick = nameof(DailyRewardRVClick);
    /// <summary>
    /// Requests that showed nothing arrive under this key too, so a listener must read IsShow
    /// before it counts a view.
    /// </summary>
    public const string InterstitialAd = nameof(InterstitialAd);
    public const string RewardedAd = nameof(RewardedAd);
    public const string ConversionData = nameof(ConversionData);
}
