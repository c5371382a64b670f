/*
 * Keeps a saved difficulty index in step with how many hints a player holds and uses. Init settles
 * a starting index and subscribes to track events. From then on a level start records the hint
 * wealth, each hint adds to that level's use, and a level finish weighs the latest records and
 * moves the index by one step at most. A move empties the records. ArrangeLevelLogic reads the
 * index through GetDiffIdx and rebuilds its queue when it differs from the one it saved.
 */
using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Moves the main line's difficulty: up for a player who hoards hints, down for one who runs short.</summary>
public sealed class LevelDiffAutoAdaptor
{
    public const int MinLevelDiff = 0;

    /// <summary>The share of the recent levels that must point the same way.</summary>
    const float Majority = 0.6f;

    readonly int MaxLevelDiff = Config.MaxLevelDiff;

    static LevelDiffAutoAdaptorConfig Config => GameConfig.LevelDiffAutoAdaptor;
    static LevelDiffData Saved => DataMng.Instance.LevelDiffData;
    static int PlayerLevel => DataMng.Instance.PlayerData.Level;

    static bool LevelCounts => TrackHelper.GetRunningPuzzleType() == PuzzleType.Regular && !TrackHelper.IsRegularReplay();

    public void Init()
    {
        // When closed, no listener is registered, so nothing is recorded or moved and GetDiffIdx
        // answers with the configured default.
        if (!IsOpen())
            return;

        SetDefaultLevelDiff();
        RegisterEvents();
    }

    public bool IsOpen() => GameConfig.LevelNavigation == LevelNavigation.None && Config.IsOpen;

    /// <summary>The difficulty index: the number of the smallest piece counts that the arranger leaves out.</summary>
    public int GetDiffIdx(bool isDC)
    {
        // A challenge gets the minimum whatever is saved. The saved index counts only while the
        // adaptor is open.
        var index = isDC ? MinLevelDiff : IsOpen() ? GetLevelDiff() : Config.DefaultLevelDiff;
        Log.Info($"LevelDiffAutoAdaptor-GetDiffIdx: LevelDiff:{index} ##########");
        return index;
    }

    public int GetLevelDiff() => Saved.LevelDiff;

    /// <summary>Saves the index and forgets the levels seen so far, so that the next move waits for new ones.</summary>
    public void SetLevelDiff(int levelDiff, int levelAtLevelDiffChange)
    {
        (Saved.LevelDiff, Saved.Level2HintNum, Saved.Level2UseHintNum) = (levelDiff, [], []);
        Saved.Save();
        Log.Info($"LevelDiffAutoAdaptor-SetLevelDiff: from level {levelAtLevelDiffChange}");
        PrintOtherLevelDiffInfo();
    }

    public void RegisterEvents()
    {
        var bus = TrackEventMng.Instance;
        bus.AddEventListener(TrackEventType.LevelStart, OnLevelStart);
        bus.AddEventListener(TrackEventType.LevelFinish, OnLevelFinish);
        bus.AddEventListener<RandomHintTrackEvent>(TrackEventType.RandomHint, "OnRandomHint", OnRandomHint);
        bus.AddEventListener<TargetHintTrackEvent>(TrackEventType.TargetHint, "OnTargetHint", OnTargetHint);
    }

    void OnLevelStart(TrackEvent _) => RecordLevelHintNum();
    void OnLevelFinish(TrackEvent _) => AdjustLevelDiffIsNeeded();
    void OnRandomHint(TrackEvent _) => RecordUseHint(isSuperHint: false);
    void OnTargetHint(TrackEvent _) => RecordUseHint(isSuperHint: true);

    void SetDefaultLevelDiff()
    {
        // Without a saved index, a player past StartLevel who holds at least UpHintNum hints
        // begins at 1, others at 0. A saved index is clamped because the configured maximum may
        // have dropped: 5 under a maximum of 3 becomes 3.
        var index = Saved.LevelDiff == LevelDiffData.Unset
            ? PlayerLevel > Config.StartLevel && CalcHinNum() >= Config.UpHintNum ? 1 : 0
            : Math.Clamp(Saved.LevelDiff, MinLevelDiff, MaxLevelDiff);
        // An unchanged index must not go through SetLevelDiff, which would wipe the records kept
        // from earlier sessions.
        if (index == Saved.LevelDiff)
            PrintOtherLevelDiffInfo();
        else
            SetLevelDiff(index, PlayerLevel);
    }

    void AdjustLevelDiffIsNeeded()
    {
        if (!LevelCounts || PlayerLevel <= Config.StartLevel)
            return;

        if (CanUpLevelDiff())
            SetLevelDiff(Saved.LevelDiff + 1, PlayerLevel + 1);
        else if (CanDownLevelDiff())
            SetLevelDiff(Saved.LevelDiff - 1, PlayerLevel + 1);
    }

    /// <summary>
    /// The checks run in order and stop at the first that fails. The number of levels seen comes
    /// before the ratios, which need a full window. With a window of 5, three rich levels give 0.6
    /// and just meet the majority.
    /// </summary>
    bool CanUpLevelDiff() =>
        Holds(Saved.LevelDiff < MaxLevelDiff, "not up: at the top already")
        && Holds(CalcLevelNumFromLevelDiffChange() >= Config.UpCheckLevelNum, "not up: too few levels seen")
        && Holds(CalcSatisfyHintNumRatio(Config.UpCheckLevelNum, Config.UpHintNum, isBigger: true) >= Majority,
            "not up: seldom rich")
        && Holds(CalcHinNum() >= Config.UpHintNum, "not up: not rich now")
        && Holds(CalcHintUseRatio(Config.UpCheckLevelNum) < Config.UpHintUsePerLevel, "not up: hints are being used");

    static bool CanDownLevelDiff() =>
        Holds(Saved.LevelDiff > MinLevelDiff, "not down: at the bottom already")
        && Holds(CalcLevelNumFromLevelDiffChange() >= Config.DownCheckLevelNum, "not down: too few levels seen")
        && Holds(CalcSatisfyHintNumRatio(Config.DownCheckLevelNum, Config.DownHintNum, isBigger: false) >= Majority,
            "not down: seldom short")
        && Holds(CalcHinNum() <= Config.DownHintNum, "not down: not short now");

    /// <summary>
    /// Hands the condition back unchanged, so it can sit in an &amp;&amp; chain, where only the
    /// first failing check is logged.
    /// </summary>
    static bool Holds(bool condition, string otherwise)
    {
        if (!condition)
            Log.Info($"LevelDiffAutoAdaptor: {otherwise}");
        return condition;
    }

    static void RecordLevelHintNum()
    {
        if (!LevelCounts)
            return;

        // Keyed by player level, so starting the same level again overwrites its wealth and resets
        // its use instead of counting as another level seen.
        Saved.Level2HintNum[PlayerLevel] = CalcHinNum();
        Saved.Level2UseHintNum[PlayerLevel] = 0;
        Saved.Save();
    }

    static void RecordUseHint(bool isSuperHint)
    {
        if (!LevelCounts)
            return;

        // A hammer weighs as many whole hints as its price would buy.
        var weight = isSuperHint ? GameConfig.TargetHintCash / Math.Max(GameConfig.RandomHintCash, 1) : 1;
        // A hint may come when the level has no entry, as after a move has emptied the records,
        // and then counts from 0.
        Saved.Level2UseHintNum[PlayerLevel] = Saved.Level2UseHintNum.GetValueOrDefault(PlayerLevel) + weight;
        Saved.Save();
    }

    static float CalcHinNum() => TrackHelper.CalcHintNum();

    static int CalcLevelNumFromLevelDiffChange() => Saved.Level2HintNum.Count;

    /// <summary>
    /// Divides by the window and not by the records found, so too few records lower the ratio.
    /// Wealth equal to the target counts neither as rich nor as short.
    /// </summary>
    static float CalcSatisfyHintNumRatio(int count, float targetValue, bool isBigger) =>
        (float)Latest(Saved.Level2HintNum, count).Count(wealth => isBigger ? wealth > targetValue : wealth < targetValue) / count;

    static float CalcHintUseRatio(int count) => Latest(Saved.Level2UseHintNum, count).Sum() / count;

    /// <summary>
    /// The latest are those with the highest level numbers, whatever order they were recorded in.
    /// </summary>
    static IEnumerable<float> Latest(Dictionary<int, float> byLevel, int count) =>
        byLevel.OrderByDescending(entry => entry.Key).Take(count).Select(entry => entry.Value);

    static void PrintOtherLevelDiffInfo() => Util.PrintJsonStr(Saved, "LevelDiffAutoAdaptor: ");
}
