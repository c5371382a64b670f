/*
 * Gathers the game's rule objects behind one shared instance and starts them in two steps.
 * Creating the instance constructs the whole set through field initialisers; a separate call to
 * Init then starts part of it, while the rest get no start call here. Code elsewhere reaches a
 * rule object through Instance and the matching read-only field, so references stay the same for
 * the life of the instance.
 */
using Tesselor.Ads;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;

namespace Tesselor.Framework;

/// <summary>Owns one of each of the game's rule objects, created in the order in which they stand here.</summary>
public sealed class LogicMng
{
    /// <summary>
    /// PerRun receives a factory, not a finished object, so it decides when the constructor and the
    /// field initialisers run.
    /// </summary>
    static readonly PerRun<LogicMng> instance = new(() => new LogicMng());

    public readonly CheckPopupLogic CheckPopupLogic = new();
    public readonly ChapterLogic ChapterLogic = new();
    public readonly ShopLogic ShopLogic = new();
    public readonly IAPLogic IAPLogic = new();
    public readonly LevelStatLogic LevelStatLogic = new();
    public readonly PlayerStatLogic PlayerStatLogic = new();
    public readonly AdLogic AdLogic = new();
    public readonly RateLogic RateLogic = new();
    public readonly DCLogic DCLogic = new();
    public readonly RemoveAdLogic RemoveAdLogic = new();
    public readonly OfferLogic OfferLogic = new();
    public readonly DCUnlockLogic DCUnlockLogic = new();
    public readonly DCRecommendLogic DCRecommendLogic = new();
    public readonly UpdateAppLogic UpdateAppLogic = new();
    public readonly UpdateAppRewardLogic UpdateAppRewardLogic = new();
    public readonly DailyRewardLogic DailyRewardLogic = new();
    public readonly ClearLogic ClearLogic = new();
    public readonly GuideLogic GuideLogic = new();
    public readonly TurnOnNotificationLogic TurnOnNotificationLogic = new();
    public readonly UserTypeLogic UserTypeLogic = new();
    public readonly SettingLogic SettingLogic = new();
    public readonly LevelDiffAutoAdaptor LevelDiffAutoAdaptor = new();
    public readonly ArrangeLevelLogic ArrangeLevelLogic = new();
    public readonly HintLogic HintLogic = new();
    public readonly AllowTrackingLogic AllowTrackingLogic = new();

    public static LogicMng Instance => instance.Value;

    /// <summary>Starts those that need it. The order decides who hears an event first.</summary>
    public void Init()
    {
        // Start order differs from creation order: LevelDiffAutoAdaptor is created after
        // LevelStatLogic but started before it. An exception in one call leaves the later ones
        // unstarted.
        CheckPopupLogic.Init();
        IAPLogic.Init(false);
        AdLogic.Init();
        LevelDiffAutoAdaptor.Init();
        LevelStatLogic.Init();
        PlayerStatLogic.Init();
        RateLogic.Init();
        GuideLogic.Init();
        TurnOnNotificationLogic.Init();
        OfferLogic.Init();
        AllowTrackingLogic.Init();
    }
}
