/*
 * Builds the editor's node tree and wires its buttons. Template creates the manager, and Grids,
 * Passes and Toolbar fill its node fields as they build, which must be done before OnStart uses
 * them. The toolbar and pass buttons go through Tool, which lists them so that a running pass can
 * disable them together. SetPreviewActive swaps the desk and the editing tools for the game screen
 * and Return, while Update keeps the passes' heading in step with the current level.
 */
using Tesselor.Board;
using Tesselor.Store;

namespace Tesselor.Tools;

partial class VoveDaviManager
{
    /// <summary>
    /// Each row of passes fills Wide exactly: four buttons of 170, one item of 320 and four gaps of
    /// 10 make 1040.
    /// </summary>
    const float Wide = 1040, Gap = 10, ToolHeight = 104, PassHeight = 70;

    const string MouseHelp = """
        Drag from an empty cell: a new piece
        Drag from a piece: extend it
        Drag from outside: the palette's pick
        Middle button: stones
        Right button: erase
        """;

    readonly List<Button> buttons = [];
    Node desk = null!, surface = null!, trayWell = null!, invitation = null!, editingTools = null!, previewTools = null!;
    Label passHeading = null!;
    Image progress = null!;
    /// <summary>
    /// The PassStartsAfter that the heading shows. It is null at first, so the first Update writes
    /// the heading.
    /// </summary>
    int? headingFor;

    protected override void Update()
    {
        // The heading is held still during a pass, because each step changes ID. With 20 as the
        // last level, ID 7 gives "from level 8", and ID 20 starts over with "from level 1".
        if (!IsPassRunning && headingFor != PassStartsAfter)
            passHeading.Text = $"Batch passes, from level {(headingFor = PassStartsAfter) + 1}";
    }

    static VoveDaviManager Template(string toolDir)
    {
        var ui = new VoveDaviManager(toolDir);
        return ui.With(
            Theme.Background(Backdrop.Blue),
            new UIManager(),
            ui.desk = new Node("Desk").Sized(Stage.DesignSize.X, Stage.DesignSize.Y).With(
                Theme.Caption("Level editor", 56).Aligned(Align.Start).Left(32).Top(56),
                ui.Status = Small("", 28).Aligned(Align.End).Within(660, 96).Right(32).Top(56),
                ui.SelectContent = StackLayout.Row(5).Top(136),
                ui.Grids(),
                ui.Passes()),
            ui.gameUI = PreviewScreen(),
            ui.Toolbar(),
            ui.TextSame = MessageLine());
    }

    static Label Small(string text, float size = 26) =>
        new(text, size) { Colour = Palette.Mist, Weight = FontWeight.Medium, Wraps = true };

    /// <summary>The game's level screen, without what leads out of the level.</summary>
    static GameUI PreviewScreen()
    {
        var screen = (GameUI)GameUI.Template().Hidden();
        foreach (var node in screen.Descendants().Where(node => node is CashBarWidget or OfferWidget))
            node.Active = false;
        screen.SettingBtn.Active = screen.ShareBtn.Active = screen.rewardedVideoWidget.Active = false;
        return screen;
    }

    static Label MessageLine()
    {
        // The plate is a child of the label, so it needs the lower sort order to lie behind the
        // text.
        const int Plate = 1, Text = 2;
        var line = Theme.Caption("", 58).Within(820, 120).Top(260);
        line.SortOrder = Text;
        return line.With(new Node { SortOrder = Plate }.With(Theme.Plate(Tone.Alert, 900, 120))).PoppingIn().Hidden();
    }

    /// <summary>
    /// LoadTileRegion and LoadBottomRegion derive their cell counts from the region sizes here. The
    /// board's 930 by 940 gives 14 columns and 12 rows; the tray's 510 by 200 gives 15 and 5. The
    /// tray's height is tight: 200 / 39.95 is just over 5, so 199 would lose a row.
    /// </summary>
    Node Grids() => surface = new RayCheck().Sized(Wide, 1360).Top(860).With(
        Theme.Well(Wide, 1100).Top(550).With(
            TileRegion = new Node(nameof(TileRegion)).Sized(930, 940).At(2, -19),
            invitation = StackLayout.Column(
                36,
                Theme.Icon("grid", 150).Faded(0.35f),
                Theme.Caption("Type a level's id and press Load", 48),
                Small("An id that the store doesn't hold starts a new level.", 32)).PoppingIn()),
        trayWell = Theme.Well(Wide, 250).Bottom(125).With(
            BottomRegion = new Node(nameof(BottomRegion)).Sized(510, 200).Pivoted(0.5f, 0).At(-240, -110),
            Theme.Caption("‹  This grid holds the extra pieces", 28).Aligned(Align.Start).At(44, 88),
            Small(MouseHelp, 25).Aligned(Align.Start).At(44, -22)));

    /// <summary>
    /// SetPassRunning shows and hides the bar through progress.Parent, so the fill must stay a
    /// direct child of the bar.
    /// </summary>
    Node Passes() => new Node("Passes").Sized(Wide, 200).Top(1660).With(
        passHeading = Small("").Aligned(Align.Start).Left(12).Top(8),
        StackLayout.Row(
            Gap, Pass(Check), Pass(CheckX), Pass(CheckY), Pass(CheckXY), Pass(CheckAllPiecesApart, 320)).Left(Wide / 2).Top(68),
        StackLayout.Row(
            Gap, Pass(SaveAll), Pass(SaveX), Pass(SaveY), Pass(SaveXY),
            new Node().Sized(320, PassHeight).With(Theme.Bar(progress = Theme.BarFill(amount: 0), 320, 40).Hidden())).Top(146));

    /// <summary>
    /// Return is 560 wide to match the four tools it replaces: 3 × 120 + 170, plus three gaps of
    /// 10. The row so keeps its width when the mode changes.
    /// </summary>
    Node Toolbar()
    {
        // Submitting steps by 0, which opens the typed id itself. Six characters keep a typed id
        // far from overflow when a step is added.
        InputID = new InputField(Theme.Heading("", 50)) { MaxLength = 6, OnSubmit = _ => Step(0) }.Sized(160, ToolHeight - 12);
        InputID.Add(Theme.Box(22).Tinted(Palette.Paper, Palette.PaperShade).Fill()).SendToBack();
        return new Node("Toolbar") { Height = 150 }.FillX().Bottom(75).With(
            Theme.Well(0, 0).FillX(8, 8).FillY(4, 8),
            StackLayout.Row(
                Gap,
                Tool(Theme.IconButton(Tone.Calm, "back"), "BtLast", OnCheckLast, 76),
                InputID,
                Tool(Theme.IconButton(Tone.Calm, "next"), "BtCheckNext", OnCheckNext, 76),
                Tool(Tone.Calm, "View", "BtShowAllLevels", OnClickBtShowAllLevels, 120),
                editingTools = StackLayout.Row(
                    Gap,
                    Tool(Tone.Calm, "Load", "BtLoad", OnClickBtLoad, 120),
                    Tool(Tone.Go, "Save", "BtSave", OnClickBtSave, 120),
                    Tool(Tone.Go, "Next", "BtNext", OnClickBtNext, 120),
                    Tool(Tone.Reward, "Preview", "BtPreview", OnClickBtPreview, 170)),
                previewTools = Tool(Tone.Alert, "Return", "BtReturn", OnClickBtReturn, 560).Hidden()));
    }

    /// <summary>
    /// The label and the node's name come from the method's name, so this needs a method group; a
    /// lambda would show its generated name.
    /// </summary>
    LipButton Pass(Func<Task> pass, float width = 170) =>
        Tool(Theme.Button(Tone.Special, pass.Method.Name), pass.Method.Name, () => pass().Forget(), width, PassHeight);

    LipButton Tool(Tone tone, string text, string name, Action action, float width) =>
        Tool(Theme.Button(tone, Theme.Caption(text, 48)), name, action, width);

    /// <summary>
    /// SetPassRunning disables what is in buttons, so a button made without this method would stay
    /// clickable during a pass.
    /// </summary>
    LipButton Tool(LipButton button, string name, Action action, float width, float height = ToolHeight)
    {
        buttons.Add(button);
        button.OnClick = action;
        return button.Named(name).Sized(width, height);
    }

    /// <summary>
    /// The active state of gameUI also serves as the mode: Step reads it to choose between
    /// previewing and editing.
    /// </summary>
    void SetPreviewActive(bool isActive)
    {
        gameUI.Active = previewTools.Active = isActive;
        desk.Active = editingTools.Active = !isActive;
    }
}
