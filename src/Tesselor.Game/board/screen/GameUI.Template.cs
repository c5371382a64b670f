/*
 * Builds the screen's node tree and stores in the GameUI fields the nodes that its other methods
 * dress, bind and move. Template makes the board, the tray and the scene nodes first and then
 * nests them, with TopBar and Buttons supplying the controls. The clips at its end drive
 * ShowControls and the board's Unfold: begin plays "Empty" and then "Begin", and clear plays
 * "Clear".
 */
using Tesselor.Ads;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Board;

partial class GameUI
{
    // Heights above the canvas's lower edge; the banner has the lowest 160.
    const float ButtonsAt = 236, TrayAt = 550, TrayHeight = 450;
    /// <summary>
    /// Centred at 236, the buttons reach from 175 to 297: above the banner's 160 and below the
    /// tray's lower edge at 550 - 225 = 325.
    /// </summary>
    const float ButtonHeight = 122;

    [Template("UI/" + UIName.GameUI)]
    public static Node Template()
    {
        // Starts unseen; Init fades it in, and EnterByTool sets it to 1 at once.
        var ui = new GameUI { Alpha = 0 };
        var scene = ui.AddComponent(new MonoUtils());
        ui.tileRegion = new();
        ui.bottomRegion = new();
        var topBar = TopBar(ui);

        // The order matters, as later children lie above earlier ones: dragRegion comes after the
        // board, tray and buttons, so a held piece passes over them all.
        ui.Fill().With(
            new LetterPool(),
            ui.BlueBg = Theme.Background(Backdrop.Blue),
            ui.RedBg = Theme.Background(Backdrop.Red),
            ui.RotateBlueBg = Theme.Background(Backdrop.TurningBlue),
            ui.RotateRedBg = Theme.Background(Backdrop.TurningRed),
            ui.TopTransform = new Node("Top").Top(190),
            ui.BottomTransform = new Node("Bottom").Bottom(TrayAt + TrayHeight / 2 + 15),
            ui.tileRegion.With(
                ui.NormalBg = Theme.Glow(1500, Colour.Hex(0x6F8BFF, 0.22f)),
                ui.ExtraBg = Theme.Glow(1500, Colour.Hex(0xFF7A8C, 0.2f)),
                ui.tileRegion.BackgroundRegion,
                scene.hintPiecesTransform,
                scene.highlightsTransform,
                scene.piecesTransform,
                scene.hintUpTransform),
            ui.bottomRegion.Bottom(TrayAt).With(
                Theme.Well(1000, TrayHeight),
                ui.bottomRegion.BackgroundRect,
                scene.piecesBottomTransform),
            new DragingArea().FillWindow(),
            topBar,
            ui.ButtonContainer = Buttons(ui),
            scene.dragRegion,
            ui.HarmmarAnim = new());

        // Keys are pairs of time and value. "Begin" unfolds the board over RevealDelay, the same
        // wait after which ShowBottomPiece brings in the pieces.
        return ui.With(new Animator
        {
            ["Empty"] = new Clip().Track(ui.ShowControls, (0, 0)),
            ["Begin"] = new Clip()
                .Track(ui.ShowControls, (0, 0), (0.4f, 1, Ease.OutCubic))
                .Track(ui.tileRegion.Unfold, (0, 0), (RevealDelay, 1, Ease.Linear)),
            ["Clear"] = new Clip().Track(ui.ShowControls, (0, 1), (0.25f, 0, Ease.InQuad)),
            ["Close"] = new Clip().Fade(ui, (0, 1), (0.16f, 0, Ease.InQuad)),
        });
    }

    static Node TopBar(GameUI ui) => Theme.TopBar(
        ui.SettingBtn = Theme.CornerButton("menu"),
        ui.RotateHelpBtn = Theme.IconButton(Tone.Special, "help").Left(216),
        ui.LevelText = Theme.Title().Within(340),
        CashBar(ui));

    static CashBarWidget CashBar(GameUI ui)
    {
        var bar = CashBarWidget.Template();
        ui.ShopBtn = bar.ShopBtn!;
        return bar;
    }

    static Node Buttons(GameUI ui)
    {
        // One object under two names: a Button to bind, and a HintItem to refresh and spend.
        ui.HintBtn = ui.HintItem = HintItem.Template(ItemType.RandomHint, Tone.Reward, "hint").Sized(180, ButtonHeight);
        ui.BreakBtn = ui.TargetHint = HintItem.Template(ItemType.TargetHint, Tone.Go, "hammer").Sized(168, ButtonHeight);
        ui.BreakCost = ui.TargetHint.PriceObj;
        // Covers the hammer's face once GetExtraPiece finds no unbroken extra piece.
        ui.BreakLock = ui.TargetHint.Face.Add(
            Theme.Box(30).Tinted(Tone.Muted).Fill().With(Theme.Icon("lock", 70).PoppingIn()).Hidden());

        return new Node("Buttons").FillX().Bottom(ButtonsAt).With(
            ui.rewardedVideoWidget = RewardedVideoWidget.Template().Scaled(0.87f).Left(114),
            OfferWidget.Template().Right(114),
            StackLayout.Row(
                20,
                ui.ShuffleBtn = Theme.IconButton(Tone.Special, "undo").Sized(128, ButtonHeight),
                ui.HintBtn,
                ui.BreakBtn,
                ui.ShareBtn = Theme.IconButton(Tone.Calm, "share").Sized(128, ButtonHeight)));
    }

    /// <summary>Slides the tray and the buttons in from below: away at 0, in place at 1.</summary>
    void ShowControls(float amount)
    {
        // The buttons travel twice as far as the tray: at 0.5 they are 70 below their place and
        // the tray 35, both half faded in.
        bottomRegion.Alpha = ButtonContainer.Alpha = amount;
        bottomRegion.Offset = new(0, (amount - 1) * 70);
        ButtonContainer.Offset = new(0, (amount - 1) * 140);
    }
}
