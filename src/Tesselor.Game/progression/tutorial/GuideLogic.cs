using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Starts, resumes and advances the tutorial's lessons, and saves the step that each has reached.</summary>
public sealed class GuideLogic
{
    const int StartsWithLevel = 1, NoLevel = -1;

    /// <summary>The lesson that is running.</summary>
    public GuideType curType = GuideType.Invalid;

    internal static List<GuideElement> Rows => GameTable.GetTable<GuideTable>().GetAllElement();

    static OtherData Saved => DataMng.Instance.OtherData;
    static GameCtrl Game => GameCtrl.Instance;
    static GuideUI? Overlay => UIManager.Instance.GetUIByName(UIName.GuideUI) as GuideUI;

    static bool IsRegularLevel => GameUtils.GetLevelKind() == LevelKind.Regular;

    bool HasStepLeft => curType != GuideType.Invalid && !IsGuideFinished(curType);
    bool IsTeachingDrag => curType == GuideType.Freshman && HasStepLeft;

    public void Init()
    {
        while (Saved.GuideSteps.Count < (int)GuideType.Num)
            Saved.GuideSteps.Add(0);
        Saved.Save();

        var bus = QelEventManager.Instance;
        bus.RegisterEventMessage(QelEventName.LevelGuideStart, Check);
        bus.RegisterEventMessage(QelEventName.FindWordUIStart, finishCurStep);
        bus.RegisterEventMessage(QelEventName.FindWordUIFinish, OnFindWordUIFinish);
        bus.RegisterEventMessage(QelEventName.PressRandomHint, FinishCurAndNext);
        bus.RegisterEventMessage(QelEventName.PressTargetHint, FinishCurAndNext);
        bus.RegisterEventMessage(QelEventName.GuideTouchWordBegin, OnGuideTouchWordBegin);
        bus.RegisterEventMessage(QelEventName.GuideTouchCheckWordFail, OnGuideTouchCheckWordFail);
    }

    /// <summary>Whether the saved step is past all of the lesson's steps, as it always is for a lesson without any.</summary>
    public bool IsGuideFinished(GuideType type) => Rows.TrueForAll(row => row.Type != (int)type || row.Step < StepOf(type));

    /// <summary>Whether a lesson is running, or the running level has one of its own that is unfinished.</summary>
    public bool isGuiding() => curType != GuideType.Invalid
        || (IsRegularLevel && RowsOfLevel().FirstOrDefault() is { } row && !IsGuideFinished((GuideType)row.Type));

    /// <summary>Starts or resumes the lesson that is due on the running level, if there is one.</summary>
    public void Check(BaseEventParams? obj)
    {
        if (!IsRegularLevel)
            return;
        if (RowsOfLevel().FirstOrDefault(row => row.TriggerType == StartsWithLevel) is { } start)
            checkGuide((GuideType)start.Type);
        CheckCrossTypeTrigger();
    }

    /// <summary>Starts the first due lesson of those that are tied to no level, and makes its item free.</summary>
    public void CheckCrossTypeTrigger()
    {
        var hasExtraPiece = Game.levelData.AddList.Count > 0;
        if (isGuiding() || (hasExtraPiece && checkGuide(GuideType.SpecialLevel)))
            return;
        if (hasExtraPiece && checkGuide(GuideType.Hammer))
            Game.HammerFree = true;
        else if (!Game.IsVeryFirstLevel && checkGuide(GuideType.Hint))
            Game.HintFree = true;
    }

    public void FinishCurAndNext(BaseEventParams? obj)
    {
        finishCurStep(obj);
        nextCurStep(obj);
    }

    static int StepOf(GuideType type) => Saved.GuideSteps[(int)type];

    static void SaveStep(GuideType type, int step)
    {
        Saved.GuideSteps[(int)type] = step;
        Saved.Save();
    }

    static IEnumerable<GuideElement> RowsOfLevel() =>
        Rows.Where(row => row.LevelId != NoLevel && row.LevelId == Game.PlayingLevelId);

    static void step(GuideType type)
    {
        Log.Info($"type:{type} guideStep:{StepOf(type)}");
        // An overlay that is closing is opened again, or it would take this step with it.
        var overlay = Overlay is { IsClosing: false } open ? open : (GuideUI)UIHelp.Open(UIName.GuideUI);
        overlay.PlayStep(type, StepOf(type));
    }

    bool checkGuide(GuideType type)
    {
        if (IsGuideFinished(type))
            return false;
        resumeStep(type);
        return true;
    }

    void resumeStep(GuideType type)
    {
        SaveStep(type, Math.Max(StepOf(type), 1));
        curType = type;
        step(type);
    }

    void finishCurStep(BaseEventParams? obj)
    {
        if (!HasStepLeft)
            return;
        var finished = StepOf(curType);
        SaveStep(curType, finished + 1);

        var isClose = IsGuideFinished(curType);
        Overlay?.FinishStep(curType, finished, isClose).Forget();
        if (isClose)
            curType = GuideType.Invalid;
    }

    void nextCurStep(BaseEventParams? obj)
    {
        if (HasStepLeft)
            step(curType);
    }

    void OnFindWordUIFinish(BaseEventParams? obj)
    {
        if (IsTeachingDrag)
            nextCurStep(obj);
    }

    void OnGuideTouchWordBegin(BaseEventParams? obj)
    {
        if (IsTeachingDrag)
            Overlay?.clearGuideAnim();
    }

    void OnGuideTouchCheckWordFail(BaseEventParams? obj)
    {
        if (IsTeachingDrag)
            Overlay?.repeatGuideAnim();
    }
}
