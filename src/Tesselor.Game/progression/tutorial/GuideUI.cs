using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Shows one step of a lesson over the level. A step that the board leaves no way to perform is skipped.</summary>
public sealed partial class GuideUI : BaseUI
{
    const float HandDelay = 0.5f, ClickDelay = 0.05f;

    /// <summary>How faint the pieces are whose turn has not come.</summary>
    const float WaitingAlpha = 0.4f;

    // How far above the level's buttons the text stands.
    const float DragTextRise = 0.1f * Stage.WorldUnit, ButtonTextRise = 0.4f * Stage.WorldUnit;

    /// <summary>The drag step that is left to the player, without a hand or an outline.</summary>
    const int UnaidedStep = 3;

    public Node MaskNode = null!, WithButtonPanel = null!;
    public GuideBubble NoButtonPanel = null!;
    public Button MaskBtn = null!, WithButtonOKBtn = null!;
    public Label NoButtonTxt = null!, WithButtonTxt = null!;
    public GuideHand HandObj = null!;

    /// <summary>What has been lifted above the mask.</summary>
    readonly List<Node> chooseObjs = [];

    Node spotlight = null!;
    Tween? mySequence, delaySequence;

    /// <summary>Puts the step's parts in their places, which move with the window's shape.</summary>
    Action? place;

    static GuideLogic Logic => LogicMng.Instance.GuideLogic;

    public override void Init(object data)
    {
        base.Init(data);
        Reset();
    }

    public void Reset()
    {
        MaskNode.Active = MaskBtn.Interactable = false;
        HideStep();
    }

    public void PlayStep(GuideType type, int step)
    {
        MaskNode.Active = true;
        if (RowOf(type, step) is not { } row)
        {
            Log.Error($"GuideUI PlayStep Invalid type:{type} step:{step}");
            return;
        }

        var kind = (GuideUIType)row.GuideUIType;
        if (UIManager.Instance.GetUIByName(UIName.GameUI) is not GameUI gameUI)
        {
            Log.Error($"GuideUI Play{kind} cannot find gameUI");
            return;
        }

        NoButtonTxt.Text = WithButtonTxt.Text = row.Desc.Replace(@"\n", "\n", StringComparison.Ordinal);
        // Also when the lesson resumes after the step that pointed at the button.
        if (type == GuideType.Hint)
            gameUI.HintItem.SetGuideFree();

        switch (kind)
        {
            case GuideUIType.ClickAnyArea: PlayClickAnyArea(); break;
            case GuideUIType.FindWord: PlayFindWord(gameUI, step); break;
            case GuideUIType.ClickButton: PlayClickButton(gameUI, row); break;
            case GuideUIType.WithButtonPanel: PlayWithButtonPanel(); break;
        }
    }

    /// <summary>Takes a step down. After a lesson's last, it fades with the closing panel.</summary>
    public async Task FinishStep(GuideType type, int step, bool isClose)
    {
        DropLifted();
        if (RowOf(type, step) is not { } row)
        {
            Log.Error($"GuideUI FinishStep Invalid type:{type} step:{step}");
            await Close();
            return;
        }

        var kind = (GuideUIType)row.GuideUIType;
        if (kind == GuideUIType.FindWord)
            FinishFindWord(isClose);

        if (isClose)
            await CloseLesson(type);
        else if (kind == GuideUIType.ClickButton)
            HideStep();
        else
            Reset();
    }

    /// <summary>Takes the hand away while the player drags.</summary>
    public void clearGuideAnim()
    {
        if (Logic.curType == GuideType.Freshman)
            StopHand();
    }

    /// <summary>Brings the hand back after a drop that missed.</summary>
    public void repeatGuideAnim()
    {
        if (Logic.curType != GuideType.Freshman)
            return;
        delaySequence?.Kill();
        delaySequence = this.Later(HandDelay, () => mySequence?.Restart());
    }

    protected override void Arrange() => place?.Invoke();

    static GuideElement? RowOf(GuideType type, int step) =>
        GuideLogic.Rows.Find(row => row.Type == (int)type && row.Step == step);

    static void Next() => Logic.FinishCurAndNext(null);

    /// <summary>Leaves the player nothing but one piece to touch; without a piece, gives everything back.</summary>
    static void Confine(GameUI gameUI, HexaPiece? only)
    {
        gameUI.SettingBtn.Enabled = gameUI.ShopBtn.Enabled = only is null;
        gameUI.bottomRegion.Confine(only);
        foreach (var piece in gameUI.bottomRegion.PieceList)
            piece.HexaNode.FadeTo(only is null || piece == only || !piece.IsInTray ? 1 : WaitingAlpha, 0.25f);
    }

    void PlayClickAnyArea()
    {
        (MaskBtn.Interactable, MaskBtn.OnClick) = (true, Next);
        NoButtonPanel.Centred().Show();
    }

    void PlayWithButtonPanel()
    {
        WithButtonOKBtn.OnClick = Next;
        WithButtonPanel.Active = true;
    }

    void PlayFindWord(GameUI gameUI, int step)
    {
        // A landing is saved before its step is, so a resumed lesson may find the piece in its place.
        if (gameUI.bottomRegion.PieceList.ElementAtOrDefault(step - 1) is not { pieceBelow: { Right: false } outline } piece)
        {
            Next();
            return;
        }

        MaskNode.Active = false;
        SetInteractable(true);
        Confine(gameUI, piece);
        NoButtonPanel.Show();
        place = () => NoButtonPanel.WorldPosition = gameUI.ButtonContainer.WorldPosition + new Vector2(0, DragTextRise);
        if (step == UnaidedStep)
            return;

        outline.Hint();
        mySequence = HandObj.ShowDragging(piece, outline).Pause();
        repeatGuideAnim();
    }

    void FinishFindWord(bool isClose)
    {
        // A lesson that was resumed on a fresh board ends with pieces still to be placed.
        if (isClose && GameUIHelper.GetGameUI() is { } gameUI)
            Confine(gameUI, only: null);
        else
            AudioMng.Instance.PlaySound("word_good");
    }

    void PlayClickButton(GameUI gameUI, GuideElement row)
    {
        var isHammer = row.ItemUnlock == "Hammer";
        if (isHammer ? gameUI.ExtraPiece is null : gameUI.tileRegion.NextHint is null)
        {
            Next();
            return;
        }

        var button = isHammer ? gameUI.TargetHint : gameUI.HintItem;
        button.SetGuideFree();
        chooseObjs.Add(button);

        var isBesideButton = isHammer || row is { ItemUnlock: "Hint", Step: 1 };
        NoButtonPanel.Show(pointsDown: isBesideButton);
        spotlight.Active = HandObj.Active = true;
        delaySequence = this.Later(ClickDelay, () => HandObj.HandAnimator.Play("Click"));
        place = () =>
        {
            (button.SortOrder, HandObj.SortOrder) = (EffectiveSortOrder + 1, EffectiveSortOrder + 2);
            spotlight.WorldPosition = HandObj.WorldPosition = button.WorldPosition;
            NoButtonPanel.WorldPosition = new(0, isBesideButton ? gameUI.ButtonContainer.WorldPosition.Y + ButtonTextRise : 0);
            NoButtonPanel.PointAt(button);
        };
    }

    async Task CloseLesson(GuideType type)
    {
        StopHand();
        await Close();
        if (type == GuideType.SpecialLevel)
            Logic.Check(null);
    }

    void HideStep()
    {
        DropLifted();
        StopHand();
        mySequence = null;
        NoButtonPanel.Active = WithButtonPanel.Active = spotlight.Active = false;
    }

    void StopHand()
    {
        mySequence?.Kill();
        delaySequence?.Kill();
        HandObj.PutAway();
    }

    void DropLifted()
    {
        place = null;
        HandObj.SortOrder = null;
        chooseObjs.ForEach(lifted => lifted.SortOrder = null);
        chooseObjs.Clear();
    }
}
