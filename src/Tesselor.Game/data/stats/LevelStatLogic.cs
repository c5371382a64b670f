/*
 * Keeps the counts of one running level at a time, driven by the track events that Init subscribes
 * to. A level start takes up the saved counts or new ones and starts the clock; hints, steps and
 * shares then raise curLevelStatInfo in memory. Finish, quit, background and application quit add
 * the elapsed span and write the counts to the save. The handlers share curLevel, where
 * InvalidLevel means that no level is being counted, and beginTime, where null means that no span
 * is open.
 */
using System.Runtime.CompilerServices;
using Tesselor.Analytics;
using Tesselor.Board;

namespace Tesselor.Data;

/// <summary>Counts the time, hints and moves of the running level. It listens ahead of the trackers, which read them.</summary>
public sealed class LevelStatLogic
{
    public const int InvalidLevel = -1000000;

    const TrackEventMng.Priority High = TrackEventMng.Priority.High;

    int curLevel = InvalidLevel;

    /// <summary>When the span that has yet to be counted began; null while the app is in the background.</summary>
    long? beginTime;

    /// <summary>The counts of the running or the last level.</summary>
    public LevelStatInfo curLevelStatInfo { get; private set; } = new();

    static LevelStatData Saved => DataMng.Instance.LevelStatData;

    static long Now => DateTimeUtil.GetCurrentMillisecondsInUTC();

    static int RunningLevel => TrackHelper.GetRunningPuzzleLevel();

    /// <summary>
    /// False only for a replay of a regular level, whose counts start from zero, stay in memory and
    /// leave the saved ones as they were.
    /// </summary>
    static bool IsNeedRecord => GameUtils.GetRunningPuzzleType() != PuzzleType.Regular || !GameUtils.IsRegularReplay();

    public void Init() => RegisterEvents();

    void RegisterEvents()
    {
        var bus = TrackEventMng.Instance;
        bus.AddEventListener(TrackEventType.LevelStart, OnLevelStart, High);
        bus.AddEventListener(TrackEventType.LevelFinish, OnLevelFinish, High);
        bus.AddEventListener(TrackEventType.LevelQuit, OnLevelQuit, High);
        bus.AddEventListener(TrackEventType.EnterForeground, OnEnterForeground, High);
        bus.AddEventListener(TrackEventType.EnterBackground, OnEnterBackground, High);
        bus.AddEventListener(TrackEventType.ApplicationQuit, OnApplicationQuit, High);
        bus.AddEventListener(TrackEventType.RandomHint, OnRandomHint, High);
        bus.AddEventListener(TrackEventType.TargetHint, OnWordHint, High);
        bus.AddEventListener<LevelStepTrackEvent>(TrackEventType.LevelStep, "OnLevelStep", OnLevelStep, High);
        bus.AddEventListener<LevelShareTrackEvent>(TrackEventType.LevelShare, "OnLevelShare", OnLevelShare, High);
    }

    void OnLevelStart(TrackEvent _)
    {
        curLevel = RunningLevel;
        beginTime = Now;
        curLevelStatInfo = new();
        if (IsNeedRecord)
        {
            // Play raises the counts on a clone, so the saved entry takes them in only when
            // UpdateCurLevelTimeAndSave replaces it.
            curLevelStatInfo = Saved.Level2StatInfo.GetValueOrDefault(curLevel)?.Clone() ?? curLevelStatInfo;
            curLevelStatInfo.StartTimes++;
            UpdateCurLevelTimeAndSave();
        }

        LogState();
    }

    void OnEnterForeground(TrackEvent _)
    {
        if (RunningLevel != curLevel)
            return;

        // The new span starts here, so the time spent in the background is not counted.
        beginTime = Now;
        LogState();
    }

    void OnLevelFinish(TrackEvent _) => EndLevel();
    void OnLevelQuit(TrackEvent _) => EndLevel();
    void OnEnterBackground(TrackEvent _) => StopTheClock();
    void OnApplicationQuit(TrackEvent _) => StopTheClock();
    void OnRandomHint(TrackEvent _) => curLevelStatInfo.RandomHintNum++;
    void OnWordHint(TrackEvent _) => curLevelStatInfo.TargetHintNum++;
    void OnLevelStep(TrackEvent _) => curLevelStatInfo.StepNum++;
    void OnLevelShare(TrackEvent _) => curLevelStatInfo.ShareNum++;

    void EndLevel([CallerMemberName] string handler = "")
    {
        // A quit that follows a finish finds InvalidLevel and saves nothing more. The counts
        // themselves stay in curLevelStatInfo for listeners that run later.
        if (curLevel != InvalidLevel)
            UpdateCurLevelTimeAndSave();
        (curLevel, beginTime) = (InvalidLevel, null);
        LogState(handler);
    }

    void StopTheClock([CallerMemberName] string handler = "")
    {
        if (RunningLevel != curLevel)
            return;

        UpdateCurLevelTimeAndSave();
        // With no open span, an application quit that follows a move to the background adds no
        // time twice.
        beginTime = null;
        LogState(handler);
    }

    /// <summary>
    /// Adds the open span in whole seconds, halves going to the even number: 2500 ms adds 2 and
    /// 3500 ms adds 4. A null beginTime makes the difference null, so nothing is added. It leaves
    /// beginTime alone, so a caller that ends a span must clear it.
    /// </summary>
    void UpdateCurLevelTimeAndSave()
    {
        // The clock may have been set back since the span began.
        if (Now - beginTime is long milliseconds and > 0)
            curLevelStatInfo.Time += (int)Math.Round(milliseconds / 1000.0, MidpointRounding.ToEven);
        if (!IsNeedRecord)
            return;

        Saved.Level2StatInfo[curLevel] = curLevelStatInfo.Clone();
        Saved.Save();
    }

    void LogState([CallerMemberName] string handler = "") =>
        Log.Info($"LevelStatLogic:{handler} curLevel:{curLevel} curLevelStatInfo:({curLevelStatInfo}) beginTime:{beginTime}");
}
