/*
 * Gives callers of UIHelp and UIManager the strings by which a panel is found. UIManager compares
 * them exactly, case included, first with its hidden and open panels, and builds a panel from its
 * template only when neither holds the name. Two constants of equal value would therefore share
 * one panel object.
 */
namespace Tesselor.Framework;

/// <summary>The names of the panels. Each panel's template is registered under "UI/" and its name.</summary>
public static class UIName
{
    public const string AllowTrackingUI = nameof(AllowTrackingUI);
    public const string ChapterLevelUI = nameof(ChapterLevelUI);
    public const string DailyRewardUI = nameof(DailyRewardUI);
    public const string DCCalendarUI = nameof(DCCalendarUI);
    public const string DCRecommendUI = nameof(DCRecommendUI);
    public const string DCUnlockUI = nameof(DCUnlockUI);
    /// <summary>
    /// UIHelp.FlyCash casts what opens under this name to the FlyCashUI class, so its template must
    /// build that type.
    /// </summary>
    public const string FlyCashUI = nameof(FlyCashUI);
    public const string GameUI = nameof(GameUI);
    public const string GuideUI = nameof(GuideUI);
    public const string HelpUI = nameof(HelpUI);
    /// <summary>
    /// Spelled out because the value has a small "c": the template path is "UI/LevelclearUI", which
    /// nameof would not give.
    /// </summary>
    public const string LevelClearUI = "LevelclearUI";
    public const string LoadingUI = nameof(LoadingUI);
    public const string MainUI = nameof(MainUI);
    public const string MenuUI = nameof(MenuUI);
    /// <summary>
    /// A second prompt while the box is open runs Init again on the same panel instead of stacking
    /// another.
    /// </summary>
    public const string NoticeUI = nameof(NoticeUI);
    public const string NotificationGuideUI = nameof(NotificationGuideUI);
    public const string NotificationTurnOnUI = nameof(NotificationTurnOnUI);
    public const string OfferUI = nameof(OfferUI);
    public const string RateCashUI = nameof(RateCashUI);
    public const string RateRewardUI = nameof(RateRewardUI);
    public const string RateUI = nameof(RateUI);
    public const string RemoveAdUI = nameof(RemoveAdUI);
    public const string RewardedVideoDoneUI = nameof(RewardedVideoDoneUI);
    public const string RewardedVideoUI = nameof(RewardedVideoUI);
    public const string RewardInfoUI = nameof(RewardInfoUI);
    public const string RotateHelp = nameof(RotateHelp);
    public const string ShopUI = nameof(ShopUI);
    public const string TipUI = nameof(TipUI);
    public const string TrackRewardUI = nameof(TrackRewardUI);
    public const string UpdateAppRewardUI = nameof(UpdateAppRewardUI);
    public const string UpdateAppUI = nameof(UpdateAppUI);
    /// <summary>
    /// Opening it twice still leaves one panel on the stack, so a single CloseWaiting ends both
    /// waits.
    /// </summary>
    public const string WaitingUI = nameof(WaitingUI);

    // Names without a panel in this game.
    public const string CardGetUI = nameof(CardGetUI);
    /// <summary>
    /// Opening a name that has no template throws in UIManager.Create, while UIHelp.Close does
    /// nothing for a panel that isn't open.
    /// </summary>
    public const string CardGroupEffectUI = nameof(CardGroupEffectUI);
    public const string CardInfoUI = nameof(CardInfoUI);
    public const string CardSetsUI = nameof(CardSetsUI);
    public const string CardShardGetUI = nameof(CardShardGetUI);
    public const string CardUI = nameof(CardUI);
    public const string DCGameUI = nameof(DCGameUI);
    public const string ExtraRewardUI = nameof(ExtraRewardUI);
    public const string ExtraWordUI = nameof(ExtraWordUI);
}
