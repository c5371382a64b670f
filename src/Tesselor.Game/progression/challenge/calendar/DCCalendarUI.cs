/*
 * Shows one month of the daily challenge and leads into the day chosen in it. The field date holds
 * both the chosen day and the month on view; picking a day or stepping a month changes it and then
 * calls updateInfo, which redraws the cells, boxes and bottom button from the saved progress. Init
 * must receive the opening parameters before the screen is of use, while OnCreated makes the cells
 * that updateInfo fills. A press on either play button goes through Play, which checks the day
 * against the clock again before it spends cash or starts the level.
 */
using System.Globalization;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Progression;

public enum BottomButtonStatus { None, Play, PlayExpire, Solved }

/// <summary>The daily challenge's month: its days, its three boxes, and the way into the chosen day.</summary>
public sealed partial class DCCalendarUI : BaseUI
{
    /// <summary>
    /// Six rows are needed because a month of 31 days that starts on a Saturday takes 6 + 31 = 37
    /// cells, more than five rows hold.
    /// </summary>
    const int DaysInWeek = 7, Weeks = 6, MonthsBack = 6;

    /// <summary>Seconds that a price which came under the player's finger stays fully shown before it takes a tap.</summary>
    const float PriceSeenTime = 0.5f;

    public Button CloseBtn = null!, ShopBtn = null!, PrevMonthBtn = null!, NextMonthBtn = null!;
    public Button PlayBtn = null!, PlayExpireBtn = null!, BackToNormalBtn = null!;

    /// <summary>Covers the screen while a locked box shows its cash, to catch the press that hides it.</summary>
    public Button CoverBtn = null!;

    public Label TextMonth = null!, CompleteDayTxt = null!, ExpireCashTxt = null!, TextCurDay = null!;
    public Node CalendarObj = null!, CompleteObj = null!, SolvedObj = null!;
    public Image ProgressBar = null!;
    public List<DCRewardWidget> DCRewardWidgets = [];
    public List<Node> CurDayLevel = [], CurDayStar = [];

    /// <summary>
    /// The grid in reading order, seven cells to a week from Sunday on; UpdateCells works out each
    /// day from the index.
    /// </summary>
    readonly List<DCCalendarDayWidget> cells = [];
    DateTime date;
    /// <summary>
    /// A request for one celebration: Init sets it and Celebrate uses it up.
    /// </summary>
    bool isPlaySolvedAnim;
    BottomButtonStatus bottomButtonStatus;
    /// <summary>
    /// Pending timers. The first holds the wait before the badge and then the wait after it, so one
    /// Kill stops either stage.
    /// </summary>
    Tween? celebration, priceHold;

    static DCLogic Logic => LogicMng.Instance.DCLogic;

    /// <summary>Opens the calendar on a day.</summary>
    public static void Show(DateTime date, bool isJustSolved = false) => UIHelp.Open(
        new DCCalendarUIOpenEventParams { uiName = UIName.DCCalendarUI, Date = date, IsPlaySolvedAnim = isJustSolved });

    public override void Init(object data)
    {
        base.Init(data);
        if (data is not DCCalendarUIOpenEventParams opening)
        {
            Log.Error("DCCalendarUI Init Fail");
            return;
        }

        (date, isPlaySolvedAnim) = (opening.Date, opening.IsPlaySolvedAnim);
        // Listeners are assigned, not added, so a repeated Init doesn't make a press count twice.
        AddListeners();
        updateInfo();
    }

    public override void OnResume()
    {
        base.OnResume();
        updateInfo();
    }

    public void onSelectMDay(int mDay)
    {
        var day = DateTimeUtil.SetDay(date, mDay);
        // A refused day leaves date as it was, so the earlier choice stays selected.
        if (DaysAhead(day) > 0)
        {
            UIHelp.ShowTip("You cannot try this challenge before it's available.");
            return;
        }

        date = day;
        updateInfo();
    }

    public void onPrevMonth() => StepMonth(-1);

    public void onNextMonth() => StepMonth(1);

    /// <summary>
    /// The status tells Play which offer the player accepted, to be compared with what the day
    /// offers by then.
    /// </summary>
    public void onPlay() => Play(BottomButtonStatus.Play).Forget();

    public void onPlayExpire() => Play(BottomButtonStatus.PlayExpire).Forget();

    public void onBackToNormal()
    {
        Close().Forget();
        if (!GameCtrl.HasChapters)
        {
            GameCtrl.Instance.startHexa(bFromMain: false).Forget();
            return;
        }

        GameCtrl.Instance.PlayingChapterId = 0;
        UIHelp.Open(UIName.ChapterLevelUI);
    }

    public void OnClose()
    {
        Close().Forget();
        UIHelp.Open(UIName.MainUI);
    }

    public void OnShop()
    {
        LogicMng.Instance.ShopLogic.NowShowListType = 1;
        OpenShop(OpenShopUIFrom.CalButton);
    }

    public void setRewardsCanClick(bool canClick) => DCRewardWidgets.ForEach(box => box.canClick = canClick);

    protected override void OnCreated()
    {
        // Index 0 has to be the grid's first child, so whatever the grid held goes before the
        // cells are added.
        CalendarObj.DestroyChildren();
        for (var index = 0; index < Weeks * DaysInWeek; index++)
        {
            cells.Add(CalendarObj.Add(DCCalendarDayWidget.Template().Named($"{index}")));
            cells[index].setActive(false);
        }

        // Hidden under the press, the cover is never clicked, and neither is what lies below.
        CoverBtn.StateChanged += OnHideReward;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        celebration?.Kill();
        priceHold?.Kill();
    }

    /// <summary>
    /// Positive for a day to come, 0 for today, negative for a day gone by.
    /// </summary>
    static int DaysAhead(DateTime day) => DateTimeUtil.CalcDiffDay(DateTimeUtil.Now, day);

    /// <summary>
    /// Today and a past day that is already open both give Play, as neither costs cash.
    /// </summary>
    static BottomButtonStatus StatusOf(DateTime day) => TypeOf(day) switch
    {
        CalendarDayType.Finished => BottomButtonStatus.Solved,
        CalendarDayType.PastUnfinished => BottomButtonStatus.PlayExpire,
        CalendarDayType.Future => BottomButtonStatus.None,
        _ => BottomButtonStatus.Play,
    };

    /// <summary>
    /// Finished is tested first, so today counts as finished once its last step is done, and a
    /// finished past day never asks a price.
    /// </summary>
    static CalendarDayType TypeOf(DateTime day) => Logic.isDayFinished(day) ? CalendarDayType.Finished : DaysAhead(day) switch
    {
        > 0 => CalendarDayType.Future,
        0 => CalendarDayType.TodayUnfinished,
        _ => Logic.isBuyExpire(day) ? CalendarDayType.PastCanPlay : CalendarDayType.PastUnfinished,
    };

    static void OpenShop(OpenShopUIFrom from)
    {
        UIHelp.Open(UIName.ShopUI);
        new OpenShopUITrackEvent { From = from }.Trigger();
    }

    void AddListeners()
    {
        CloseBtn.OnClick = OnClose;
        ShopBtn.OnClick = OnShop;
        PrevMonthBtn.OnClick = onPrevMonth;
        NextMonthBtn.OnClick = onNextMonth;
        PlayBtn.OnClick = onPlay;
        PlayExpireBtn.OnClick = onPlayExpire;
        BackToNormalBtn.OnClick = onBackToNormal;
    }

    void OnHideReward()
    {
        CoverBtn.Active = false;
        DCRewardWidgets.ForEach(box => box.HideReward());
    }

    // Only the trusted clock can say whether the day is today, and so free. The day may also have passed, or the clock have
    // turned out to be wrong, since the screen was drawn; then it is drawn again, as the day now stands.
    async Task Play(BottomButtonStatus pressed)
    {
        if (!await AwaitTrustedClock())
            return;

        // For example, Play pressed on today's untouched day just before midnight may be checked
        // just after it: the day is now PastUnfinished, its status PlayExpire, and the player sees
        // the price instead of being charged.
        if (StatusOf(date) != pressed)
        {
            updateInfo();
            // This has to follow updateInfo, which drops an earlier hold and enables the button.
            HoldPriceUntilSeen();
            return;
        }

        // The cash is taken inside this condition, so it must stay behind the checks above. When
        // the cash is short, the calendar stays open under the shop.
        if (pressed == BottomButtonStatus.PlayExpire && !Logic.playExpire(date))
        {
            OpenShop(OpenShopUIFrom.PlayExpireWithoutCash);
            return;
        }

        Close().Forget();
        GameCtrl.Instance.startDCHexa(date).Forget();
    }

    // A price drawn where the pressed button stood would take the next taps of the same finger, meant for the free Play.
    void HoldPriceUntilSeen()
    {
        if (bottomButtonStatus != BottomButtonStatus.PlayExpire)
            return;

        PlayExpireBtn.Enabled = false;
        // The wait includes the button's growing animation, so the half second counts from its
        // full size.
        var growing = PlayExpireBtn.Get<Animator>()!.StateLength;
        priceHold = this.Later(growing + PriceSeenTime, () => PlayExpireBtn.Enabled = true);
    }

    void StepMonth(int months)
    {
        // AddMonths shortens the day where it must: 31 March steps back to the last of February,
        // and forward again to that day in March.
        date = date.AddMonths(months);
        updateInfo();
        CalendarObj.Get<Animator>()!.Play(months < 0 ? "Earlier" : "Later");
    }

    void updateInfo()
    {
        // Stepping into the current month can land after today: from 20 May to 20 June when today
        // is 10 June. The choice then falls back to today.
        if (DaysAhead(date) > 0)
            date = DateTimeUtil.Now;

        // 0 is the current month. At 0 only the back arrow works, at 6 only the forward one, and
        // outside 0 to 6 neither does.
        var monthsAgo = DateTimeUtil.CalcDiffMonth(date, DateTimeUtil.Now);
        TextMonth.Text = date.ToString("MMMM", CultureInfo.InvariantCulture);
        PrevMonthBtn.Interactable = monthsAgo is >= 0 and < MonthsBack;
        NextMonthBtn.Interactable = monthsAgo is >= 1 and <= MonthsBack;

        UpdateCells();
        updateRewardItemsInfo(Logic.getMonthStarNum(date));
        updatePlayButton();

        TextCurDay.Text = $"{date.Day}";
        CurDayLevel.ShowFirst(DataMng.Instance.DCData.GetLevel(DCData.DayKey(date)));
        // Stars come from the same step count as the marks: four finished steps show four marks
        // but two stars.
        CurDayStar.ShowFirst(Logic.GetStarNum(date));
    }

    void UpdateCells()
    {
        var first = DateTimeUtil.SetDay(date, 1);
        foreach (var (index, cell) in cells.Index())
        {
            // In a month that starts on a Wednesday, DayOfWeek is 3, so index 0 is three days
            // before the 1st and index 3 is the 1st itself.
            var day = first.AddDays(index - (int)first.DayOfWeek);
            cell.setActive(day.Month == date.Month);
            if (!cell.isActive)
                continue;

            var data = new CalendarDayData
            {
                type = TypeOf(day),
                monthDay = day.Day,
                isSelected = day.Day == date.Day,
                stars = Logic.GetStarNum(day),
            };
            cell.UpdateInfo(data, this);
        }
    }

    void updateRewardItemsInfo(int count)
    {
        // A float, so that the divisions below keep their fractions.
        float length = DateTimeUtil.GetDaysInMonth(date);
        CompleteDayTxt.Text = count > 1 ? $"{count} Days" : $"{count} Day";
        CompleteDayTxt.Parent!.Active = count > 0;

        // A fill still running would write the same amount as the new one. The new count starts
        // from wherever the bar stands.
        ProgressBar.KillTweens();
        ProgressBar.Count(ProgressBar.FillAmount, count / length, 0.4f, fill =>
        {
            ProgressBar.FillAmount = fill;
            CompleteObj.X((fill - 0.5f) * ProgressBar.Width);
        });

        // The boxes pair with the month's rewards by position, and that index is also the one
        // under which a claim is saved.
        foreach (var (index, (box, (needed, cash))) in DCRewardWidgets.Zip(Logic.getMonthRewardsRequire(date)).Index())
        {
            var data = new DCRewardData { rewardCash = cash, status = Logic.GetDCRewardStatus(date, index), starNum = needed };
            box.UpdateInfo(data, date, index);
            box.uiRoot = this;
            box.X((needed / length - 0.5f) * box.Parent!.Width);
        }
    }

    // A refresh ends the celebration, whose badge would otherwise land on the button of another day. It also lets the price
    // take taps at once: a refresh follows a pick, a month step or a return from another panel, each the player's own look.
    void updatePlayButton()
    {
        celebration?.Kill();
        priceHold?.Kill();
        PlayExpireBtn.Enabled = true;
        bottomButtonStatus = StatusOf(date);
        ExpireCashTxt.Text = $"{GameConfig.DC.ExpireCash}";
        PlayBtn.Active = bottomButtonStatus == BottomButtonStatus.Play;
        PlayExpireBtn.Active = bottomButtonStatus == BottomButtonStatus.PlayExpire;
        // Held back while a celebration is due, since the badge takes its place first.
        BackToNormalBtn.Active = bottomButtonStatus == BottomButtonStatus.Solved && !isPlaySolvedAnim;
        SolvedObj.Active = false;
        if (bottomButtonStatus == BottomButtonStatus.Solved && isPlaySolvedAnim)
            Celebrate();
    }

    void Celebrate()
    {
        // Cleared before the timers start, so that the updatePlayButton at the end brings up the
        // Back button instead of celebrating again.
        isPlaySolvedAnim = false;
        celebration = this.Later(0.8f, () =>
        {
            var animator = SolvedObj.Get<Animator>()!;
            SolvedObj.Active = true;
            AudioMng.Instance.PlaySound("peng");
            animator.Play("SolveAppear");
            celebration = this.Later(animator.StateLength + 1.6f, updatePlayButton);
        });
    }
}
