using Tesselor.Analytics;
using Tesselor.Data;
using Tesselor.Progression;

namespace Tesselor.Board;

public enum PuzzleType { None, Regular, DC }

/// <summary>Runs one level at a time. This file holds its state, and the ways in which a level ends.</summary>
public sealed partial class GameCtrl
{
    /// <summary>Seconds from the burst of a solved board to the level-end screen.</summary>
    public const float BurstTime = 1;

    /// <summary>Every so many regular levels earn a gift box.</summary>
    public const int LevelsPerBox = 5;

    static readonly PerRun<GameCtrl> instance = new(() => new GameCtrl());

    /// <summary>The chapter whose levels the chapter screen lists.</summary>
    public int PlayingChapterId;

    /// <summary>The kind of the running or last level.</summary>
    public PuzzleType PlayingType;

    public DateTime DCDate = DateTimeUtil.Now;

    /// <summary>The step of <see cref="DCDate"/> that is being played, from 1.</summary>
    public int DCdayLevel;

    /// <summary>The running or last level. It is one of the saved boards, so moves are written straight into it.</summary>
    public LevelData levelData = new();

    /// <summary>The editor's preview is running: nothing is spent, saved or finished.</summary>
    public bool IsTest;

    /// <summary>False once a chapter level that had been finished before is finished again.</summary>
    public bool IsNewLevel = true;

    /// <summary>The one gate for the buttons and the pieces of a running level.</summary>
    public bool canClick;

    /// <summary>A tap turns the pieces of this level.</summary>
    public bool RotateType;

    // The tutorial's gifts, which last for the rest of the level.
    public bool HintFree;
    public bool HammerFree;

    CancellationTokenSource leaving = new();

    GameCtrl() { }

    public static GameCtrl Instance => instance.Value;

    /// <summary>The row of the running or last level, in the table of its kind.</summary>
    public int PlayingLevelId { get; set; }

    public bool isGaming { get; set; }

    /// <summary>The popups due at the level's start are done, so the board may appear.</summary>
    public bool IsPopupFinish { get; set; }

    /// <summary>Cancelled when the level is quit or another starts. Flows take it before a wait, and check it after.</summary>
    public CancellationToken LevelLeft => leaving.Token;

    /// <summary>Whether the level is the one that a new player meets first.</summary>
    public bool IsVeryFirstLevel => PlayingType == PuzzleType.Regular
        && (HasChapters ? levelData is { Chapter: 1, Level: 1 } : Player.LevelIdFromMain == 1);

    /// <summary>Whether levels are picked from chapters, instead of being served from the arranged queue.</summary>
    internal static bool HasChapters => GameConfig.LevelNavigation != LevelNavigation.None;

    /// <summary>The cell on the way to the next box, from 1, that the latest regular level has filled.</summary>
    internal static int BoxCell =>
        (HasChapters ? Player.CountFinishedLevels() : Player.LevelIdFromMain - 1) % LevelsPerBox is > 0 and var rest
            ? rest
            : LevelsPerBox;

    static PlayerData Player => DataMng.Instance.PlayerData;
    static ChapterLogic Chapters => LogicMng.Instance.ChapterLogic;
    static DCData Challenge => DataMng.Instance.DCData;
    static ArrangeLevelData Queue => DataMng.Instance.ArrangeLevelData;
    static LevelSaveData Boards => DataMng.Instance.LevelSaveData;

    bool IsToday => DateTimeUtil.CalcDiffDay(DateTimeUtil.Now, DCDate) == 0;

    /// <summary>Writes the board as it stands.</summary>
    public void SaveBoard()
    {
        if (!IsTest)
            Boards.Save();
    }

    /// <summary>Records the solved level and, when its tiles have fallen, opens the level-end screen.</summary>
    public async Task finish()
    {
        if (PlayingType == PuzzleType.DC)
            RecordChallengeStep();
        else
            RecordRegularLevel();
        isGaming = false;

        var left = LevelLeft;
        await AsyncHelp.Delay(BurstTime);
        if (left.IsCancellationRequested)
            return;
        ClearTiles();
        AudioMng.Instance.PlaySound("level_clear");
        UIHelp.Open(UIName.LevelClearUI);
    }

    /// <summary>Leaves the running level. Its board stays saved.</summary>
    public void Quit()
    {
        Leave();
        isGaming = false;
        UIHelp.Close(UIName.GameUI);
        new LevelQuitTrackEvent().Trigger();
        TrackHelper.QuitLevel();
    }

    /// <summary>Clears the in-level screen away behind the level-end screen.</summary>
    public void Clear() => GameUIHelper.GetGameUI()?.clear();

    void Leave()
    {
        leaving.Cancel();
        leaving = new();
        canClick = false;
        ClearTiles();
    }

    static void ClearTiles()
    {
        BottomRegion.instance?.Clear();
        TileRegion.instance?.Clear();
        UIManager.Instance.TouchMask.Active = false;
    }

    void RecordChallengeStep()
    {
        var key = DCData.DayKey(DCDate);
        Challenge.SetLevel(key, DCdayLevel);
        Challenge.Save();
        new LevelFinishTrackEvent { YmdDate = key, Step = DCdayLevel, IsToday = IsToday }.Trigger();
    }

    void RecordRegularLevel()
    {
        using var saves = StorageHelp.Together();
        new LevelFinishTrackEvent().Trigger();
        if (HasChapters)
            RecordChapterLevel();
        else
            RecordQueuedLevel();
    }

    void RecordChapterLevel()
    {
        if (Player.LevelStatus.GetValueOrDefault(PlayingLevelId))
        {
            IsNewLevel = false;
        }
        else
        {
            Player.LevelStatus[PlayingLevelId] = true;
            PromiseBoxIfFull();
            Queue.AddFinishedLevel(PlayingLevelId);
            Queue.Save();
            new LevelUpTrackEvent().Trigger();
        }

        Player.Save();
        Boards.ChapterLevelSavedDic.Remove(PlayingLevelId);
        Boards.Save();
    }

    static void RecordQueuedLevel()
    {
        Player.LevelIdFromMain++;
        PromiseBoxIfFull();
        new LevelUpTrackEvent().Trigger();
        Queue.FinishHead();
        Chapters.SetLevelsFinished(Player.LevelIdFromMain);
        Queue.Save();
        Player.Save();
    }

    static void PromiseBoxIfFull()
    {
        if (BoxCell == LevelsPerBox)
            Player.Promise(TrackEventType.ChapterReward, GameConfig.ChapterReward);
    }
}
