using Tesselor.Ads;
using Tesselor.Data;
using Tesselor.Progression;
using static System.FormattableString;

namespace Tesselor.Board;

/// <summary>The screen on which a level is played.</summary>
public sealed partial class GameUI : BaseUI
{
    const float RevealDelay = 0.5f, HelpDelay = 1;

    // The months as British English shortens them. The game has no cultures to ask.
    static readonly string[] ShortMonths = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sept", "Oct", "Nov", "Dec"];

    /// <summary>The board is placed halfway between these two.</summary>
    public Node TopTransform = null!, BottomTransform = null!;

    public Node NormalBg = null!, ExtraBg = null!;
    public Node BlueBg = null!, RedBg = null!, RotateBlueBg = null!, RotateRedBg = null!;
    public Label LevelText = null!;
    public Button SettingBtn = null!, ShuffleBtn = null!, HintBtn = null!, BreakBtn = null!;
    public Button ShopBtn = null!, ShareBtn = null!, RotateHelpBtn = null!;
    public HintItem HintItem = null!, TargetHint = null!;
    public Hammer HarmmarAnim = null!;
    public Node BreakLock = null!, BreakCost = null!;
    public RewardedVideoWidget rewardedVideoWidget = null!;
    public TileRegion tileRegion = null!;
    public BottomRegion bottomRegion = null!;

    /// <summary>The buttons under the tray.</summary>
    public Node ButtonContainer = null!;

    public LevelData? levelData;

    /// <summary>The piece that the hammer would smash.</summary>
    public HexaPiece? ExtraPiece;

    static GameCtrl Game => GameCtrl.Instance;
    static PlayerData Player => DataMng.Instance.PlayerData;

    public override void Init(object data)
    {
        base.Init(data);
        // Not an "Open" clip: from one level to the next the screen is showing already, and must not blink.
        this.FadeTo(1, 0.22f);
        Dress(Game.levelData, Title());
        AddListeners();
        UpdateInfo().Forget();
        begin().Forget();
    }

    /// <summary>The panel above may have been the shop, or a gift.</summary>
    public override void OnResume()
    {
        base.OnResume();
        RefreshItems();
    }

    /// <summary>Puts the tray and the buttons away.</summary>
    public void clear()
    {
        GetAnimator!.Play("Clear");
        levelData = null;
    }

    /// <summary>Shows a level for the editor, ready to be tried.</summary>
    public void EnterByTool(LevelData data)
    {
        Alpha = 1;
        Game.RotateType = data.Rotates();
        Dress(data, Invariant($"ID:{data.ID}"));
        AddPlayListeners();
        tileRegion.BeginByTool(data);
        bottomRegion.BeginByTool(data);
        GetExtraPiece();
    }

    public void ClearByTool()
    {
        bottomRegion.Clear();
        tileRegion.Clear();
    }

    public void setWidgetCanClick(bool isCanClick) => rewardedVideoWidget.isCanClick = isCanClick;

    /// <summary>Finds the piece that the hammer would smash, and locks the hammer if there is none.</summary>
    public void GetExtraPiece()
    {
        ExtraPiece = levelData?.AddList.Select(extra => bottomRegion.GetHexaPiece(extra.Type))
            .FirstOrDefault(piece => piece is { Broken: false });
        (BreakLock.Active, BreakBtn.Interactable) = (ExtraPiece is null, ExtraPiece is not null);
        if (ExtraPiece is null)
            BreakCost.Active = TargetHint.NumObj.Active = false;
        else if (!Game.IsTest)
            TargetHint.Refresh(false);
    }

    /// <summary>The title of a day's step, such as "Mar 5 (2/5)".</summary>
    public static string DailyTitle(DateTime day, int step) =>
        Invariant($"{ShortMonths[day.Month - 1]} {day.Day} ({step}/{DCData.StepsPerDay})");

    protected override void Update()
    {
        if (App.Current.Input.IsAnythingHeld)
            HintItem.ResetShiny();
    }

    protected override void Arrange() => SetTileRegionPosition();

    static string Title()
    {
        if (Game.PlayingType == PuzzleType.DC)
            return DailyTitle(Game.DCDate, Game.DCdayLevel);
        return Invariant($"Level {(GameCtrl.HasChapters ? Game.levelData.Level : Player.LevelIdFromMain)}");
    }

    static async Task UpdateInfo()
    {
        var left = Game.LevelLeft;
        await AsyncHelp.Delay(HelpDelay);
        if (left.IsCancellationRequested || !Game.RotateType || !Player.FirstEnterRotate)
            return;
        Player.FirstEnterRotate = false;
        Player.Save();
        UIHelp.Open(UIName.RotateHelp);
    }

    /// <summary>Shows the backgrounds and the buttons that go with a level.</summary>
    void Dress(LevelData level, string title)
    {
        (levelData, LevelText.Text) = (level, title);
        ExtraBg.Active = BreakBtn.Active = level.HasExtraPiece();
        NormalBg.Active = !ExtraBg.Active;
        RotateHelpBtn.Active = Game.RotateType;
        (BlueBg.Active, RotateBlueBg.Active) = (NormalBg.Active && !Game.RotateType, NormalBg.Active && Game.RotateType);
        (RedBg.Active, RotateRedBg.Active) = (ExtraBg.Active && !Game.RotateType, ExtraBg.Active && Game.RotateType);
        HarmmarAnim.PutAway();
    }

    async Task begin()
    {
        var left = Game.LevelLeft;
        GetAnimator!.Play("Empty");
        setWidgetCanClick(false);
        await AsyncHelp.WaitUntil(() => Game.IsPopupFinish || left.IsCancellationRequested);
        if (left.IsCancellationRequested || !Game.isGaming)
            return;

        Game.HintFree = Game.HammerFree = false;
        CheckFreshman();
        AudioMng.Instance.PlaySound("level_start");
        tileRegion.Begin();
        bottomRegion.Begin();
        rewardedVideoWidget.begin();
        RefreshItems();
        GetExtraPiece();

        // The buttons take input as soon as the screen stands; the pieces wait for the end of their reveal.
        ShowBottomPiece(left).Forget();
        await AsyncHelp.PlayAnim(GetAnimator, "Begin");
        if (left.IsCancellationRequested)
            return;

        // The game may have ended between the last landing and the finish.
        tileRegion.CheckGameComplete().Forget();
        if (tileRegion.IsComplete)
            return;
        setWidgetCanClick(true);
        Game.canClick = true;
        QelEventManager.Instance.SendEventMessage(QelEventName.LevelGuideStart);
    }

    async Task ShowBottomPiece(CancellationToken left)
    {
        await AsyncHelp.Delay(RevealDelay);
        if (!left.IsCancellationRequested)
            await bottomRegion.ShowPiece();
    }

    void CheckFreshman() => ButtonContainer.Active = ShareBtn.Active =
        !Game.IsVeryFirstLevel || LogicMng.Instance.GuideLogic.IsGuideFinished(GuideType.Freshman);

    void RefreshItems()
    {
        HintItem.Refresh(true);
        TargetHint.Refresh(true);
    }

    void SetTileRegionPosition() =>
        tileRegion.Position = new(0, (TopTransform.LocalPosition.Y + BottomTransform.LocalPosition.Y) / 2);
}
