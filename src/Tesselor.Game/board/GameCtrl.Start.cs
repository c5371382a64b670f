using Tesselor.Analytics;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;

namespace Tesselor.Board;

// Choosing a level, and starting it.
public sealed partial class GameCtrl
{
    /// <summary>Starts the head of the arranged main line.</summary>
    public async Task startHexa(bool bFromMain)
    {
        CheckArrangeLevel();
        IsTest = false;
        // Reading it moves the queue past the levels that were finished in chapters.
        _ = Player.Level;

        var id = Queue.GetLevelId();
        if (bFromMain && HasLevel(id))
            UIHelp.Close(UIName.MainUI);
        await startHexaById(id);
    }

    public async Task startHexaById(int nId)
    {
        IsTest = false;
        startHexaByLevelId(nId);
        await ShowPopups(isNext: false);
    }

    /// <summary>Starts a day's next step, or shows the calendar when none is left.</summary>
    public async Task startDCHexa(DateTime date)
    {
        if (Challenge.GetLevel(DCData.DayKey(date)) >= DCData.StepsPerDay)
        {
            DCCalendarUI.Show(date);
            return;
        }
        startDCHexaByDate(date);
        await ShowPopups(isNext: false);
    }

    /// <summary>Goes on from the level-end screen.</summary>
    /// <param name="ShowRV">The player has just watched a rewarded video.</param>
    public async Task nextLevel(bool ShowRV)
    {
        if (!ShowRV || GameConfig.Ad.IsShowInAfterRVAtClear)
            await LogicMng.Instance.AdLogic.ShowInterstitial();

        if (PlayingType == PuzzleType.DC)
            StartNextStep();
        else if (HasChapters)
            StartNextInChapter();
        else
            StartNextInQueue();
        await ShowPopups(isNext: true);
    }

    /// <summary>Arranges the main line anew when the level table or the difficulty has changed.</summary>
    public void CheckArrangeLevel() => LogicMng.Instance.ArrangeLevelLogic.ArrangeIfChanged();

    /// <summary>Starts or resumes a regular level, unless one is running.</summary>
    public void startHexaByLevelId(int id)
    {
        if (isGaming)
            return;
        if (!HasLevel(id))
        {
            ShowNoMoreLevels();
            return;
        }

        Enter(PuzzleType.Regular, id);
        if (HasChapters)
        {
            IsNewLevel = !Player.LevelStatus.GetValueOrDefault(id);
            TakeBoard(Boards.ChapterLevelSavedDic.GetValueOrDefault(id), () => Boards.ChapterLevelSavedDic[id] = FreshBoard(id));
        }
        else
        {
            TakeBoard(Boards.LevelSaved, () => Boards.LevelSaved = FreshBoard(id));
        }
        TrackHelper.StartLevel(LevelKind.Regular);
        OpenScreen(new());
    }

    /// <summary>Starts or resumes a day's next step, unless a level is running.</summary>
    public void startDCHexaByDate(DateTime date)
    {
        if (isGaming)
            return;
        var key = DCData.DayKey(date);
        var id = CalcLevelId(key);
        if (GetOriginDC(id) is not { } fresh)
        {
            ShowNoMoreLevels();
            return;
        }

        Enter(PuzzleType.DC, id);
        DCDate = date;
        DCdayLevel = Challenge.GetLevel(key) + 1;
        if (IsToday)
            Challenge.LastPlayYMD = key;
        if (Challenge.Date2Day.TryAdd(key, Challenge.Date2Day.Count))
            Challenge.setBuy(key);
        Challenge.Save();

        TakeBoard(Boards.DCLevelSavedDic.GetValueOrDefault(key), () => Boards.DCLevelSavedDic[key] = fresh);
        TrackHelper.StartLevel(LevelKind.DC);
        OpenScreen(new() { YmdDate = key, Step = DCdayLevel, IsToday = IsToday });
    }

    /// <summary>A day's next level. The table is served in order and wraps, five rows to each day that is played.</summary>
    public int CalcLevelId(string ymdDate)
    {
        var day = Challenge.Date2Day.GetValueOrDefault(ymdDate, Challenge.Date2Day.Count);
        var rows = Math.Max(GameTable.GetTable<DCLevelTable>().GetAllElement().Count, 1);
        return ((DCData.StepsPerDay * day + Challenge.GetLevel(ymdDate)) % rows + rows) % rows + 1;
    }

    /// <summary>An unplayed copy of a daily-challenge level.</summary>
    public LevelData? GetOriginDC(int nLevelId)
    {
        if (GameTable.GetTable<DCLevelTable>().GetElement(nLevelId) is not { } row)
            return null;

        // The id is set last: a challenge's colours are dealt without it.
        var level = new LevelData();
        level.SetValue(row.Content);
        (level.LevelType, level.ID) = (row.Type, nLevelId);
        return level;
    }

    /// <summary>The running level as its map has it, with the pieces at their start angles.</summary>
    public LevelData? GetOrigin() =>
        PlayingType == PuzzleType.DC ? GetOriginDC(PlayingLevelId) : Chapters.GetChapterLevelData(PlayingLevelId)?.ReadLevel();

    static bool HasLevel(int id) => Chapters.GetChapterLevelData(id) is not null;

    static void ShowNoMoreLevels() => UIHelp.Prompt(
        "You have completed all the current levels, and the new ones will be back soon.", "NOTICE", () =>
        {
            // The screen that asked for the level may have closed, and would leave the player with nothing to press.
            if (UIManager.Instance.GetStackUINames().TrueForAll(name => name is UIName.NoticeUI or UIName.GameUI))
                UIHelp.Open(UIName.MainUI);
        });

    void StartNextStep()
    {
        if (DCdayLevel < DCData.StepsPerDay)
        {
            startDCHexaByDate(DCDate);
            return;
        }
        TrackHelper.QuitLevel();
        DCCalendarUI.Show(DCDate, isJustSolved: true);
    }

    void StartNextInChapter()
    {
        IsNewLevel = true;
        startHexaByLevelId(PlayingLevelId + 1);
    }

    void StartNextInQueue()
    {
        CheckArrangeLevel();
        if (Queue.GetLevelId() is > 0 and var id)
            startHexaByLevelId(id);
        else
            UIHelp.Open(UIName.MainUI);
    }

    void Enter(PuzzleType type, int id)
    {
        Leave();
        (PlayingType, PlayingLevelId, isGaming, IsPopupFinish) = (type, id, true, false);
    }

    void TakeBoard(LevelData? saved, Func<LevelData> storeFresh)
    {
        levelData = saved?.ID == PlayingLevelId && IsOfOwnMap(saved) ? saved : storeFresh();
        if (levelData != saved)
            Boards.Save();
    }

    // A turning piece starts at the angle that the table gives it, and a board keeps only the angles that it was turned
    // to. So once the table's map is another, nothing tells where its pieces started, or where their tray slots fit.
    bool IsOfOwnMap(LevelData board) => !board.Rotates() || GetOrigin()?.Content == board.Content;

    // Resetting a model sets every angle to 0, at which a turning piece would start out solved. The model is read anew
    // rather than taken from the chapter, which would then keep one in memory for every level ever played.
    LevelData FreshBoard(int id) => Chapters.GetChapterLevelData(id)?.ReadLevel() is { } level && !level.Rotates()
        ? Reset(level)
        : GetOrigin()!;

    static LevelData Reset(LevelData level)
    {
        level.ClearSaved();
        return level;
    }

    void OpenScreen(LevelStartTrackEvent start)
    {
        RotateType = levelData.Rotates();
        UIHelp.Open(UIName.GameUI);
        start.LevelType = levelData.LevelType;
        (start.BlockNum, start.TrickyBlockNum) = (levelData.NormalList.Count, levelData.AddList.Count);
        start.Trigger();
    }

    async Task ShowPopups(bool isNext)
    {
        if (!isGaming)
            return;
        await LogicMng.Instance.CheckPopupLogic.PopUpIfNeeded(
            isNext ? CheckPopUpkCondition.NextLevelOrder : CheckPopUpkCondition.LevelStartOrder);
        IsPopupFinish = true;
    }
}
