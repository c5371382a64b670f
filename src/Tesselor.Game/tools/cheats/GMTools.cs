/*
 * Update reads the hot keys, and OnGUI draws two buttons and the cheat window. The texts in cash
 * and level are the state they share: GetAllData fills them from the player's record, DrawWindow
 * lets the tester edit them, and SaveData and FinishLevel parse them. FinishLevel turns the typed
 * level into a count of levels to finish, and passes it to the chapters or to the queue, as
 * GameCtrl.HasChapters decides.
 */
using System.Globalization;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;

namespace Tesselor.Tools;

/// <summary>The testers' cheat panel: hot keys, and a window that sets the cash and the level.</summary>
public sealed class GMTools : Gui
{
    const int ToggleFingers = 5;

    /// <summary>Of the keys that are released together, only the first listed acts.</summary>
    static readonly (Key Key, Action<GMTools> Act)[] HotKeys =
    [
        (Key.M, _ => MovePiece()),
        (Key.A, _ => UIHelp.Open(UIName.OfferUI)),
        (Key.R, _ => UIHelp.Open(UIName.RateUI)),
        (Key.C, _ => DCCalendarUI.Show(DateTimeUtil.Now, isJustSolved: true)),
        (Key.D, _ => OpenChallenge()),
        (Key.E, _ => UIHelp.Open(UIName.RewardInfoUI)),
        (Key.Q, _ => UIHelp.Open(UIName.GuideUI)),
        (Key.W, _ => UIHelp.Close(UIName.GuideUI)),
        (Key.B, _ => { }),
        (Key.F, tools => tools.FinishLevel()),
    ];

    public bool isOpenDebug = true;
    public bool isOpenGMWindow, isOpenAdWindow;
    public Rect rect = Area(200, 500, 1000, 1500);
    /// <summary>
    /// The raw text of the two fields. Both are empty until the GM button is first pressed, and
    /// WholeNumber rejects an empty text, so the F key does nothing before that.
    /// </summary>
    public string cash = "", level = "";

    /// <summary>
    /// Made once, so that drawing the window doesn't allocate a new delegate each time.
    /// </summary>
    readonly Action<int> drawWindow;

    // Above the ad test panel, which its window overlaps.
    GMTools() : base(Order + 1) => drawWindow = DrawWindow;

    static PlayerData Player => DataMng.Instance.PlayerData;

    static ArrangeLevelData Queue => DataMng.Instance.ArrangeLevelData;

    /// <summary>Puts the panel on the stage, in debug builds only.</summary>
    public static void StartGM()
    {
        if (AppConfig.debugMode)
            DoNotDestory.Spawn<Node>(nameof(GMTools)).AddComponent(new GMTools());
    }

    /// <summary>Flies the first piece that belongs on the board, and isn't there, to its place.</summary>
    public static void MovePiece() => BottomRegion.instance?.PieceList
        .Find(piece => !TileRegion.instance!.IsOnTileRegion(piece))?.FlyToTileRegion();

    public void GetAllData() =>
        (cash, level) = (Player.Cash.ToString(CultureInfo.InvariantCulture), Player.Level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Cash that doesn't parse stops the whole save, the level included. The Save at the end is
    /// still needed after FinishLevel, which returns before its own when the level doesn't parse or
    /// lies behind the player.
    /// </summary>
    public void SaveData()
    {
        if (WholeNumber(cash) is not { } amount)
            return;

        Player.Cash = amount;
        UIHelp.UpdateLogicCashToDisplay();
        FinishLevel();
        Player.Save();
    }

    /// <summary>Moves the player on, so that the typed level is the next to play. It never moves back.</summary>
    public void FinishLevel()
    {
        // The level typed is the one to play next, so the difference is the number to finish: at
        // level 10, typing 13 finishes 3. Typing 10 passes with a count of 0.
        if (WholeNumber(level) is not { } next || next < (GameCtrl.HasChapters ? Player.Level : Player.LevelIdFromMain))
            return;

        if (GameCtrl.HasChapters)
            FinishInChapters(next - Player.Level);
        else
            FinishInQueue(next - Player.LevelIdFromMain);

        Player.Save();
        Queue.Save();
    }

    public void DrawWindow(int windowId)
    {
        Label(Area(30, 110, 190, 64), "金币数量:");
        cash = TextField(Area(220, 110, 210, 64), nameof(cash), cash);
        Label(Area(460, 110, 220, 64), "关卡存档id:");
        level = TextField(Area(685, 110, 165, 64), nameof(level), level);
        // Runs at each drawing, so a level that doesn't parse gives way to the player's own at
        // once. The cash has no such fallback and is checked only on saving.
        if (WholeNumber(level) is null)
            level = Player.Level.ToString(CultureInfo.InvariantCulture);

        if (Button(Area(30, 224, 820, 50), "保存"))
            SaveData();
        if (Button(Area(30, 324, 820, 50), "完成关卡"))
            FinishLevel();
    }

    protected override void Update()
    {
        // Every cheat needs the tables.
        if (!GameStart.IsStarted)
            return;

        var input = App.Current.Input;
        // Either signal flips the switch; both in the same frame cancel out. The switch governs
        // only what OnGUI draws, so the hot keys work while the panel is hidden.
        isOpenDebug ^= input.WasReleased(Key.G) ^ input.HasFingerLanded(ToggleFingers);
        // With no match, Find returns a default pair whose Act is null, and the conditional call
        // skips it.
        Array.Find(HotKeys, static hot => App.Current.Input.WasReleased(hot.Key)).Act?.Invoke(this);
        base.Update();
    }

    protected override void OnGUI()
    {
        if (!isOpenDebug)
            return;

        if (Button(Share(0.1f, 0.1f, 0.1f, 0.1f), "GM"))
        {
            isOpenGMWindow = !isOpenGMWindow;
            // Reloads the fields on closing as well as on opening, so text that wasn't saved is
            // dropped.
            GetAllData();
        }

        if (Button(Share(0.2f, 0.1f, 0.1f, 0.1f), "Ad"))
            ToggleAdPanel();
        if (isOpenGMWindow)
            rect = Window(0, rect, drawWindow, "GM");
    }

    /// <summary>
    /// Takes bare digits only: "120" gives 120, while an empty text, "-5", "1,000", a space or a
    /// number beyond int's range gives null. A result is therefore never negative.
    /// </summary>
    static int? WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    static void OpenChallenge()
    {
        // A failed opening is logged here, so that the exception doesn't break out of Update,
        // which called the hot key.
        try
        {
            UIHelp.Open(new UIOpenEventParams(UIName.DCGameUI, 1, DCData.DayKey(DateTimeUtil.Now), "", null, null));
        }
        catch (InvalidOperationException noSuchPanel)
        {
            Log.Error(noSuchPanel.Message);
        }
    }

    static void FinishInChapters(int count)
    {
        // Finished levels are filtered out before the count applies: of levels done, done, open,
        // open, open, a count of 2 marks the third and fourth. The query is lazy and only looks
        // ids up in LevelStatus, so the loop may write to it meanwhile.
        var ids = LogicMng.Instance.ChapterLogic.GetAllChapterData().SelectMany(chapter => chapter.chapterLevelDataList)
            .Select(level => level.Id).Where(id => !Player.LevelStatus.GetValueOrDefault(id));
        foreach (var id in ids.Take(count))
        {
            Player.LevelStatus[id] = true;
            Queue.AddFinishedLevel(id);
        }
    }

    static void FinishInQueue(int count)
    {
        // Comes first, because the next line relies on the queue's length.
        GameCtrl.Instance.CheckArrangeLevel();
        // The queue's length caps the advance: with 40 levels arranged, a count of 100 moves the
        // id by 40. It is read before FinishHead works on the same queue, and SetLevelsFinished
        // then gets the id already advanced.
        Player.LevelIdFromMain += Math.Min(count, Queue.ArrangedLevel.Count);
        Queue.FinishHead(count);
        LogicMng.Instance.ChapterLogic.SetLevelsFinished(Player.LevelIdFromMain);
    }

    void ToggleAdPanel()
    {
        var stage = App.Current.Stage;
        // Searched for on the stage, not remembered, so that opening never adds a second panel and
        // closing copes with one that is already gone.
        var panel = stage.FindAll<AdMngTest>().FirstOrDefault();
        isOpenAdWindow = !isOpenAdWindow;
        if (!isOpenAdWindow)
            panel?.Destroy();
        else if (panel is null)
            stage.Root.Add(new Node(nameof(AdMngTest)).With(new AdMngTest()));
    }
}
