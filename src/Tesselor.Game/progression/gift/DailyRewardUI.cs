using Tesselor.Ads;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>The daily gift: the player picks a box, which pays at once, and may then double the reward with a video.</summary>
public sealed partial class DailyRewardUI : BaseUI
{
    const float MoveTime = 0.3f, ChosenScale = 1.4f, FadeStep = 0.01f;

    // Seconds after the chosen box has arrived in the middle.
    const float EffectAt = 0.6f, RewardAt = 1.65f;

    public Node ChoosePanel = null!, CenterPoint = null!, OpenBoxEffect = null!, GetRewardPanel = null!, textEffect = null!;
    public List<GiftChoice> GiftBtn = [];
    public Animator GetRewardAni = null!, CashTextAni = null!, DoubleAni = null!;
    public Image RewordIcon = null!;
    public Label RewordNum = null!;
    public Sprite Cash = null!, Item1 = null!, Item2 = null!;
    public Button CollectBtn = null!, CollectRVBtn = null!, WtachVideoToGet = null!, BtClose = null!;

    readonly List<QelTimer> timers = [];
    DailyBonusElement? RewardData;

    /// <summary>The cash or the number of hints that this showing has granted.</summary>
    int RewardCash;

    /// <summary>False while a video, the doubling or the collecting runs.</summary>
    bool IsCanCtrl;

    (Colour Colour, float Width) AllOutLine;

    static DailyRewardLogic Logic => LogicMng.Instance.DailyRewardLogic;
    static AdLogic Ads => LogicMng.Instance.AdLogic;

    bool IsCash => RewardData?.Type == DailyBonusElement.CashType;

    Sprite RewardPicture => RewardData?.Type switch
    {
        DailyBonusElement.CashType => Cash,
        DailyBonusElement.HintType => Item1,
        _ => Item2,
    };

    public override void Init(object data)
    {
        base.Init(data);
        Init();
    }

    public void Init()
    {
        InitAllObj();
        AddListeners();
    }

    public void AddListeners()
    {
        WtachVideoToGet.OnClick = () => OnWatchRV().Forget();
        CollectBtn.OnClick = CollectRVBtn.OnClick = () => CollectFunc().Forget();
        BtClose.OnClick = Dismiss;
    }

    /// <summary>Shows either the plain collect button, or the video offer with a quieter one.</summary>
    public void CheckOtherBtnCanShow()
    {
        CollectRVBtn.Active = WtachVideoToGet.Active = Logic.IsShowRVDouble();
        CollectBtn.Active = !WtachVideoToGet.Active;
    }

    /// <summary>Opens a box, unless today's gift turns out to have been taken.</summary>
    public void ChooseGift(GiftChoice thisgift) => Choose(thisgift).Forget();

    /// <summary>Shows what was granted arriving, and closes.</summary>
    public async Task CollectFunc()
    {
        if (!IsCanCtrl)
            return;

        IsCanCtrl = false;
        SetInteractable(false);
        if (IsCash && RewardCash > 0)
            await UIHelp.FlyCash(RewardCash, false, CashBarType.WithPlusButton, RewordIcon);
        else
            RefreshHints();
        await CloseUIFunc();
    }

    /// <summary>Closes, and then asks for notifications if that is due.</summary>
    public async Task CloseUIFunc()
    {
        var notifications = LogicMng.Instance.TurnOnNotificationLogic;
        var asks = notifications.IsNeedToShow();
        if (asks)
            LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.NotificationTurnOnUI);
        await Close();
        if (asks)
            notifications.Show();
    }

    /// <summary>Slams a "×2" onto the amount, which goes from half of <paramref name="reword"/> to all of it.</summary>
    public async Task PlayDoubleAni(int reword, float waittime)
    {
        ShowAmount(reword / 2);
        await AsyncHelp.Delay(waittime);
        if (!IsLive)
            return;

        DoubleAni.Node.Active = true;
        DoubleAni.Play("huodejiangli");
        AudioMng.Instance.PlaySound("peng");
        await AsyncHelp.Delay(0.5f);

        DoubleAni.Play("huodejiangli");
        CashTextAni.Play(IsCash ? "wenzidonghua2" : "wenzidonghua");
        await AsyncHelp.Delay(0.15f);

        AudioMng.Instance.PlaySound("recharge");
        textEffect.Active = true;
        ShowAmount(reword);
    }

    protected override void OnCreated() => AllOutLine = RewordNum.Outline;

    protected override void OnDisable()
    {
        base.OnDisable();
        StopOpening();
    }

    void InitAllObj()
    {
        StopOpening();
        (RewardData, IsCanCtrl) = (null, true);
        OpenBoxEffect.Active = DoubleAni.Node.Active = textEffect.Active = false;
        ShowFace(isOpened: false);
        foreach (var box in GiftBtn)
        {
            box.Offer();
            box.OnClick = () => ChooseGift(box);
        }
        CheckOtherBtnCanShow();
    }

    // The gift is granted here, before any animation, so that leaving early can't lose it.
    void InitRewardPanel()
    {
        CashTextAni.Play("wenzinormal");
        RewardCash = Logic.Claim(isRVDouble: false);
        RewordIcon.Sprite = RewardPicture;
        RewordNum.Outline = IsCash ? AllOutLine : default;
        ShowAmount(RewardCash);
    }

    // Only once the time server has set the clock can it tell whether today's gift is still to come.
    async Task Choose(GiftChoice thisgift)
    {
        if (!await AwaitTrustedClock())
            return;

        if (!Logic.IsNeedToShow())
        {
            UIHelp.ShowTip("Today's gift has been collected. Come back tomorrow!");
            Close().Forget();
            return;
        }
        Take(thisgift);
    }

    void Take(GiftChoice thisgift)
    {
        RewardData = Logic.GenerateTodayReward();
        new DailyRewardOpenTrackEvent { IsHaveRVDoubleButton = WtachVideoToGet.Active, DailyBonusId = RewardData.Id }.Trigger();
        InitRewardPanel();
        AudioMng.Instance.PlaySound("box_open");

        foreach (var box in GiftBtn)
        {
            box.Hold();
            if (box != thisgift)
                timers.Add(QelTimer.RegisterIntervalTimer(MoveTime, FadeStep, gone => box.Alpha = 1 - gone, () => box.Alpha = 0));
        }
        ChoosePanel.Get<Animator>()!.Play("Chosen");
        thisgift.ScaleTo(ChosenScale, MoveTime);
        thisgift.MoveToWorld(CenterPoint.WorldPosition, MoveTime).Then(() => OpenBox(thisgift));
    }

    void OpenBox(GiftChoice box)
    {
        box.Open(RewardPicture);
        timers.Add(QelTimer.RegisterOnceTime(EffectAt, OpenBoxEffect.Replay));
        timers.Add(QelTimer.RegisterOnceTime(RewardAt, () =>
        {
            ShowFace(isOpened: true);
            GetRewardAni.Play("huodejiangli");
        }));
    }

    void StopOpening()
    {
        GiftBtn.ForEach(box => box.KillTweens());
        timers.ForEach(timer => timer.Cancel());
        timers.Clear();
    }

    async Task OnWatchRV()
    {
        var isReady = IsCanCtrl && Ads.CheckRVAvailable();
        new DailyRewardRVClickTrackEvent().Trigger();
        if (!isReady)
            return;

        IsCanCtrl = BtClose.Enabled = false;
        var isEarned = await Ads.ShowRewarded(RewardedAdFrom.DailyRewardDouble);
        BtClose.Enabled = true;
        if (isEarned)
        {
            RewardCash = 2 * Logic.Claim(isRVDouble: true);
            WtachVideoToGet.Active = false;
            await PlayDoubleAni(RewardCash, waittime: 1);
        }
        IsCanCtrl = true;
    }

    // A gift that was opened is the player's, collected or not, so the counters must catch up.
    void Dismiss()
    {
        UIHelp.UpdateLogicCashToDisplay();
        RefreshHints();
        Close().Forget();
    }

    void ShowFace(bool isOpened) => (ChoosePanel.Active, GetRewardPanel.Active) = (!isOpened, isOpened);

    void ShowAmount(int amount) => RewordNum.Text = $"+{amount}";

    static void RefreshHints() => GameUIHelper.GetGameUI()?.HintItem.Refresh(true);
}
