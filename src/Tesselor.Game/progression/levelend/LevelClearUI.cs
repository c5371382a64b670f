using Tesselor.Ads;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>
/// The screen after a solved level: it fills a cell on the way to the next gift box, or a step of the day's challenge,
/// and then offers Continue and perhaps a video.
/// </summary>
public sealed partial class LevelClearUI : BaseUI
{
    static readonly Colour FadeColor = Colour.White.Faded(0);

    // The backgrounds of a plain level, and of one with extra pieces.
    public Node NormalBg = null!, NormalLight = null!, ExtraBg = null!, ExtraLight = null!;

    // The titles after a regular level and after a challenge step, and what holds both.
    public Node LevelClearObj = null!, WinObj = null!, TitleCanvasGroup = null!;

    // The regular face.
    public Node NormalPart = null!, GiftLight = null!, GiftReward = null!, RewardCoin = null!;
    public Image[] ImgPercentArray = [];
    public Animator NormalGiftAnim = null!;
    public Label RewardCoinText = null!;

    // The daily challenge's face.
    public Node DCPart = null!;
    public Image[] DCPercentArray = [];
    public Node[] DCStarArray = [];

    /// <summary>The effect that is moved onto the cell being filled, and stands in for it.</summary>
    public Animator AddPercentAnim = null!;

    public Button ContinueBtn = null!, RvBtn = null!, TrackBtn = null!;
    public Label ShowRVCash = null!;
    public Node StartRvCoin = null!;
    public TrackingWidget trackingWidget = null!;

    LevelData levelData = null!;

    /// <summary>What the video button promises. It includes a box that opens on this showing.</summary>
    int RvCoinNum;

    /// <summary>The box has opened on this showing and been paid, but the cash bars don't show it yet.</summary>
    bool OpenBox;

    static GameCtrl Game => GameCtrl.Instance;
    static AdLogic Ads => LogicMng.Instance.AdLogic;
    static PlayerData Player => DataMng.Instance.PlayerData;
    static bool IsChallenge => Game.PlayingType == PuzzleType.DC;
    static RewardedAdFrom VideoPlace => IsChallenge ? RewardedAdFrom.DCClear : RewardedAdFrom.LevelClear;

    public override void Init(object data)
    {
        base.Init(data);
        AddListeners();
        SetUp().Forget();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NormalGiftAnim.Node.Scaled(0);
        TitleCanvasGroup.Alpha = 0;
    }

    static Task PlayGetCashAni(Node start, int AddCashNum) =>
        UIHelp.FlyCash(AddCashNum, false, CashBarType.NoPlusButton, start);

    void AddListeners()
    {
        RvBtn.OnClick = () => OnWatchRV().Forget();
        ContinueBtn.OnClick = () => OnContinue().Forget();
        TrackBtn.OnClick = onTrackingClick;
    }

    async Task SetUp()
    {
        levelData = Game.levelData;
        trackingWidget.refreshView();
        NormalBg.Active = NormalLight.Active = levelData.AddList.Count == 0;
        ExtraBg.Active = ExtraLight.Active = !NormalBg.Active;
        OpenBox = false;
        AudioMng.Instance.PlaySound("level_clear");
        Game.Clear();
        OfferForVideo(Ads.CalcRVCash(VideoPlace));
        HideButtons();
        AddPercentAnim.Enabled = AddPercentAnim.Node.Active = false;

        WinObj.Active = DCPart.Active = IsChallenge;
        LevelClearObj.Active = NormalPart.Active = !IsChallenge;
        await (IsChallenge ? ShowDC() : PlayLevelOverAni());
        await ShowButtons();
    }

    async Task PlayLevelOverAni()
    {
        NormalGiftAnim.Play(BoxState);
        NormalGiftAnim.Enabled = GiftLight.Active = GiftReward.Active = false;
        if (GameCtrl.HasChapters && !Game.IsNewLevel)
        {
            NormalPart.Active = false;
            await WaitForOpening();
            return;
        }

        var cell = GameCtrl.BoxCell;
        var opensBox = cell == GameCtrl.LevelsPerBox;
        if (opensBox)
            OfferForVideo(RvCoinNum + GameConfig.ChapterReward);
        await FillCell(ImgPercentArray, cell);
        if (opensBox)
            await OpenBoxRewardUI();
    }

    async Task OpenBoxRewardUI()
    {
        RewardCoinText.Text = $"{GameConfig.ChapterReward}";
        OpenBox = GiftLight.Active = GiftReward.Active = NormalGiftAnim.Enabled = true;
        Player.KeepPromise(TrackEventType.ChapterReward);
        await AsyncHelp.PlayAnim(NormalGiftAnim, BoxState);
    }

    async Task ShowDC()
    {
        var step = Game.DCdayLevel;
        DCStarArray.ShowFirst(DCLogic.StarsFor(step - 1));
        await FillCell(DCPercentArray, step);

        var reached = DCStarArray[DCLogic.StarsFor(step) - 1];
        if (!reached.Active)
            AudioMng.Instance.PlaySound("dc_cal_star");
        reached.Active = true;
    }

    /// <summary>Shows the cells before a given one, counted from 1, and fills that one when the screen has opened.</summary>
    async Task FillCell(Image[] cells, int number)
    {
        foreach (var (index, cell) in cells.Index())
            cell.Colour = index < number - 1 ? Colour.White : FadeColor;
        await WaitForOpening();

        var effect = cells[number - 1].Add(AddPercentAnim.Node);
        effect.LocalPosition = Vector2.Zero;
        AddPercentAnim.Enabled = effect.Active = true;
        AudioMng.Instance.PlaySound("progress_fill");
        await AsyncHelp.PlayAnim(AddPercentAnim, FillState);
    }

    async Task WaitForOpening() => await AsyncHelp.Delay(await AnimUtil.GetStateLength(GetAnimator!, "Open"));

    void OfferForVideo(int cash) => ShowRVCash.Text = $"+{RvCoinNum = cash}";

    void HideButtons() => ContinueBtn.Active = RvBtn.Active = false;

    Task ShowButtons()
    {
        ContinueBtn.Active = true;
        RvBtn.Active = Ads.CanWatchRV();
        return AsyncHelp.PlayAnim(GetAnimator!, "Open2");
    }

    async Task OnWatchRV()
    {
        if (!canClick || !Ads.CheckRVAvailable() || !await Ads.ShowRewarded(VideoPlace))
            return;
        // A video that was slow to start may end after the player has gone on.
        if (!canClick)
        {
            UIHelp.UpdateLogicCashToDisplay();
            return;
        }

        canClick = false;
        await PlayGetCashAni(StartRvCoin, RvCoinNum);
        QelEventManager.Instance.SendEventMessage(QelEventName.ClearResult, new BaseEventParams());
        await Close();
        Next(ShowRV: true);
    }

    async Task OnContinue()
    {
        if (!canClick)
            return;

        canClick = false;
        if (OpenBox)
            await PlayGetCashAni(RewardCoin, GameConfig.ChapterReward);
        await Close();
        Next(ShowRV: false);
    }

    void onTrackingClick() => AllowTrackingUI.Show(okAction: trackingWidget.refreshView);

    void Next(bool ShowRV)
    {
        if (IsChallenge || !GameCtrl.HasChapters || !LogicMng.Instance.ChapterLogic.IsChapterMaxId(levelData.ID))
        {
            Game.nextLevel(ShowRV).Forget();
            return;
        }

        Game.PlayingChapterId = 0;
        UIHelp.Open(UIName.ChapterLevelUI);
    }
}
