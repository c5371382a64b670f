/*
 * Moves the editor between hidden grids, a level being painted and a preview. Edit and
 * PreviewStored fetch a level from the store by id; Save turns levelItem into a record, looks for
 * duplicates, fits the extra pieces into the tray and writes through Store. ID is changed through
 * SetId, which keeps the id field in step with it. Refusals show briefly in TextSame, while
 * Attempt and Report write to Status.
 */
using System.Globalization;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>The level editor's scene. This file holds what its buttons do.</summary>
public sealed partial class VoveDaviManager : Node
{
    const float MessageTime = 1;

    static readonly PerRun<VoveDaviManager> current = new();

    /// <summary>The message line.</summary>
    public Label TextSame = null!;

    /// <summary>What takes more than a moment to read: the state of the store, and the passes' reports.</summary>
    public Label Status = null!;

    public InputField InputID = null!;
    public GameUI gameUI = null!;

    /// <summary>The level that was last loaded, saved or previewed.</summary>
    public LevelData? levelData;

    /// <summary>
    /// Null at the start and after a batch pass, which makes Save refuse until a level is opened.
    /// </summary>
    public LevelItem? levelItem;
    public int ID;

    internal readonly DataManager store;

    readonly TrayFit tray = new();

    /// <summary>
    /// The passes get the same store as the buttons, so both work on one list of levels.
    /// </summary>
    VoveDaviManager(string toolDir) : base(LevelData.EditorScene)
    {
        store = new(toolDir);
        passes = new(store, Report);
    }

    public static VoveDaviManager instance => current.Value;

    /// <summary>Loads the editor into the current run, which must have its services.</summary>
    public static VoveDaviManager Load(string toolDir)
    {
        Templates.Register();
        GameStart.InitCore();
        AudioMng.Instance.SetSoundMute(false);
        App.Current.Stage.Load(Template(toolDir));
        // OnCreated sets the instance, so this relies on Stage.Load having run it.
        return instance;
    }

    public void OnClickBtLoad()
    {
        if (TypedId() is { } id)
            Edit(id);
    }

    public void OnClickBtSave() => Save();

    public void OnClickBtNext()
    {
        // A missing or blank level has nothing to save and is passed over. This goes on from ID,
        // whereas Step counts from the typed id and doesn't save.
        if (levelItem is null or { IsBlank: true } || Save())
            Edit(ID + 1);
    }

    public void OnCheckNext() => Step(1);

    public void OnCheckLast() => Step(-1);

    public void OnClickBtPreview()
    {
        if (!Save())
            return;

        // The store holds the level by now, so the grids can be emptied. After Return, Load brings
        // it back.
        StartBlank(levelItem!.ID);
        Preview(levelData!.GetNewData());
    }

    public void OnClickBtShowAllLevels()
    {
        if (TypedId() is { } id)
            PreviewStored(id);
    }

    public void OnClickBtReturn()
    {
        gameUI.ClearByTool();
        SetPreviewActive(false);
    }

    /// <summary>Stores the painted level, unless it is stored already. A level that is refused changes nothing.</summary>
    public bool Save()
    {
        if (levelItem is not { NormalPieceItems: [_, ..] })
            return Refuse("Paint a piece on the board first");

        var level = levelItem.GetLevelData();
        var id = store.CheckSameContent(level);
        if (id > 0 && id != level.ID)
            return Refuse($"和ID:{id}重复");

        // A match with its own id isn't enough to skip the write: the extra pieces are compared
        // separately, so a change in them alone is still stored.
        var unchanged = id > 0 && store.GetCopyData(id) is { } stored && HaveSameAddedPieces(level, stored) ? stored : null;
        if (!tray.GetPiecePosition(level))
        {
            // A batch pass may have fitted the stored level's pieces in another order.
            if (unchanged is null)
                return Refuse(TrayFit.NoRoom);
            level = unchanged;
        }

        if (unchanged is null && !Store(level))
            return false;

        GameCtrl.Instance.levelData = levelData = level;
        SetId(levelItem.ID = level.ID);
        // Only the grids are hidden. levelItem stays, so Next or Preview can call Save again,
        // which then finds the level unchanged and skips the write.
        SetContainerActive(false);
        return true;
    }

    public async Task HideSameText()
    {
        await AsyncHelp.Delay(MessageTime);
        TextSame.Active = false;
    }

    /// <summary>
    /// Cells and palette buttons reach the editor through instance, so this must happen before
    /// OnStart builds them.
    /// </summary>
    protected override void OnCreated() => current.Value = this;

    protected override void OnStart()
    {
        LoadSelectItemArea();
        LoadTileRegion();
        LoadBottomRegion();
        SetContainerActive(false);
        // If the tool files can't be read, the editor still opens, with the reason in Status.
        // Duplicates are checked last, so a report of them replaces the count.
        Attempt(() =>
        {
            store.LoadData();
            ShowStatus($"Levels in the store: {store.LevelList.Count}");
            store.CheckHasSameTile(Report);
        });
    }

    static bool HaveSameAddedPieces(LevelData one, LevelData other)
    {
        return Shapes(one).SetEquals(Shapes(other));

        // Sorting makes the order of a piece's cells irrelevant, and the set does the same for the
        // order of the pieces. Colours aren't compared.
        static HashSet<string> Shapes(LevelData level) =>
            [.. level.AddList.Select(piece => string.Concat(piece.Cells().Order()))];
    }

    bool Store(LevelData level)
    {
        // AddToData comes before the file is written, so after a failed write the old entries are
        // put back into the same list.
        List<LevelData> before = [.. store.LevelList];
        store.AddToData(level);
        if (Attempt(() => store.SaveData()))
        {
            ShowStatus($"Level {level.ID} is saved. Levels in the store: {store.LevelList.Count}");
            return true;
        }

        store.LevelList.Clear();
        store.LevelList.AddRange(before);
        return Refuse("Nothing was saved");
    }

    /// <summary>
    /// Counts from the typed id: with 12 typed, a step of 1 opens 13 even if level 7 is being
    /// edited. Unsaved painting is dropped.
    /// </summary>
    void Step(int by)
    {
        if (TypedId() is not { } id)
            return;

        if (gameUI.Active)
            PreviewStored(id + by);
        else
            Edit(id + by);
    }

    void Edit(int id)
    {
        var stored = store.GetLevelData(id);
        // Checked before anything changes, so a refused level leaves the grids and ID as they
        // were. An id that isn't stored is no refusal: it opens a blank level.
        if (stored is not null && !FitsGrids(stored))
        {
            Refuse($"Level {id} lies outside the grid");
            return;
        }

        SetId(id);
        StartBlank(id);
        levelData = stored;
        if (stored is not null)
            LoadLevelData(stored);
    }

    void PreviewStored(int id)
    {
        // Preview calls ResetPieceColor on the level it is given, so this asks for GetCopyData and
        // not GetLevelData.
        if (store.GetCopyData(id) is not { NormalList: [_, ..] } level)
        {
            Refuse($"There is no level {id}");
            return;
        }

        SetId(id);
        Preview(level);
    }

    void Preview(LevelData level)
    {
        var game = GameCtrl.Instance;
        (game.levelData, levelData, game.IsTest, game.canClick) = (level, level, true, true);
        SetPreviewActive(true);
        level.ResetPieceColor();
        // Stepping through previews enters a level while another is still on the screen, so that
        // one is cleared first.
        gameUI.ClearByTool();
        gameUI.EnterByTool(level);
    }

    int? TypedId()
    {
        // A leading sign is accepted, so "-3" gives an id; empty text and "1.5" are refused.
        if (int.TryParse(InputID.Text, CultureInfo.InvariantCulture, out var id))
            return id;

        Refuse("The id must be a number");
        return null;
    }

    void SetId(int id) => (ID, InputID.Text) = (id, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Returns false so that a caller such as Save can refuse and end in one statement.
    /// </summary>
    bool Refuse(string message)
    {
        TextSame.Text = message;
        TextSame.Replay();
        HideSameText().Forget();
        return false;
    }

    /// <summary>Does something with the tool files, and shows what keeps it from being done.</summary>
    bool Attempt(Action work)
    {
        // Exceptions of other kinds pass through to the caller; Run catches them as faults of the
        // pass.
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is ToolException or IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            ShowStatus(error.Message, Palette.Gold);
            return false;
        }
    }

    void Report(string line)
    {
        Log.Info(line);
        ShowStatus(line.Trim().ReplaceLineEndings("   "), Palette.Gold);
    }

    /// <summary>
    /// Without a colour the text goes back to Mist, which clears the gold of an earlier warning.
    /// </summary>
    void ShowStatus(string text, Colour? colour = null) => Status.Tinted(colour ?? Palette.Mist).Text = text;
}
