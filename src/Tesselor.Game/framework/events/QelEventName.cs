/*
 * Names the events that game code sends and listens for through QelEventManager. It derives from
 * the framework's class of the same name, so inherited names such as FinishCloseUI are reached
 * through this type too.
 */
namespace Tesselor.Framework;

/// <summary>The names of the game's events on the event bus.</summary>
public abstract class QelEventName : Tarnwick.EventManager.QelEventName
{
    /// <summary>
    /// Each value is the constant's own identifier, so renaming a constant changes the text on the
    /// bus. An animation clip that passes its event name as text to DispatchEventInAnimEvent must
    /// then change too. The bus looks names up case-sensitively and ignores a name without
    /// handlers, so a mismatch raises no error.
    /// </summary>
    public const string RefreshShopList = nameof(RefreshShopList);
    public const string ClearResult = nameof(ClearResult);
    public const string UpdateCashBar = nameof(UpdateCashBar);
    public const string LevelGuideStart = nameof(LevelGuideStart);
    public const string FindWordUIStart = nameof(FindWordUIStart);
    public const string FindWordUIFinish = nameof(FindWordUIFinish);
    public const string FindExtraWord = nameof(FindExtraWord);
    public const string PressExtraWord = nameof(PressExtraWord);
    public const string PressRandomHint = nameof(PressRandomHint);
    public const string PressTargetHint = nameof(PressTargetHint);
    public const string PressTargetHintSelect = nameof(PressTargetHintSelect);
    public const string PressMultipleHint = nameof(PressMultipleHint);
    public const string GuideTouchWordBegin = nameof(GuideTouchWordBegin);
    public const string GuideTouchCheckWordFail = nameof(GuideTouchCheckWordFail);
    public const string TriggerCardBuyGuide = nameof(TriggerCardBuyGuide);
    public const string PressCardBuyGuide = nameof(PressCardBuyGuide);
    public const string CardInfoRefreshIamge = nameof(CardInfoRefreshIamge);
    public const string LevelRewardBoxOpen = nameof(LevelRewardBoxOpen);
    public const string LoadingAnimTo = nameof(LoadingAnimTo);
    public const string CollectGemItem = nameof(CollectGemItem);
    public const string PopCollectGemItem = nameof(PopCollectGemItem);
}
