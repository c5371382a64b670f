using System.Globalization;

namespace Tesselor.Store;

/// <summary>Shows <see cref="FlyCashUI.CurDisplayCash"/>, perhaps with a button that leads to the shop.</summary>
public sealed partial class CashBarWidget : Node
{
    public Label CashTxt = null!;
    public Button? ShopBtn;

    /// <summary>Where flying coins land.</summary>
    public Node CoinObj = null!;

    /// <summary>The marks on the button while a timed offer runs, and while none does.</summary>
    public Node? SaleObj, AddObj;

    /// <summary>The overlay's own bars count up, where all others jump.</summary>
    public bool IsInFlyCashUI;

    /// <summary>Seconds that a count takes.</summary>
    public float duration = 0.5f;

    int cash = -1, from, to;
    float runningTime;
    bool isStart;

    public void UpdateInfo() => Show(FlyCashUI.CurDisplayCash);

    public void UpdateInfo(BaseEventParams? obj)
    {
        if (!IsInFlyCashUI)
            UpdateInfo();
    }

    /// <summary>Counts from one amount to another. A bar that is hidden runs no frames, so hiding it ends the count.</summary>
    public Task AddCash(int from, int to)
    {
        (this.from, this.to, runningTime, isStart) = (from, to, 0, IsLive);
        return AsyncHelp.WaitUntil(() => !isStart);
    }

    public void OnOpenShop()
    {
        LogicMng.Instance.ShopLogic.NowShowListType = 1;
        UIHelp.Open(UIName.ShopUI);
    }

    protected override void OnEnable()
    {
        QelEventManager.Instance.RegisterEventMessage(QelEventName.UpdateCashBar, UpdateInfo);
        UpdateSaleMark();
        UpdateInfo(null);
    }

    protected override void OnDisable()
    {
        QelEventManager.Instance.UnRegisterEventMessage(QelEventName.UpdateCashBar, UpdateInfo);
        isStart = false;
    }

    protected override void Update()
    {
        UpdateSaleMark();
        if (!IsInFlyCashUI)
            MakeWayForOverlay();
        if (!isStart)
            return;

        runningTime += App.Current.Time.Delta;
        isStart = runningTime <= duration;
        var counted = Math.Round(double.Lerp(from, to, Math.Min(runningTime / duration, 1)));
        Show(Math.Min((int)counted, to));
    }

    // The overlay's bar comes up in the same place, and this one's final amount would show through it.
    void MakeWayForOverlay()
    {
        var overlay = UIManager.Instance.GetUIByName(UIName.FlyCashUI);
        Alpha = 1 - (overlay?.Alpha ?? 0);
        CashTxt.Alpha = overlay is { IsClosing: false } ? 0 : 1;
    }

    void UpdateSaleMark()
    {
        if (SaleObj is null || !GameStart.IsStarted)
            return;
        SaleObj.Active = LogicMng.Instance.OfferLogic.isInOffer();
        AddObj?.Active = !SaleObj.Active;
    }

    void Show(int amount)
    {
        if (amount != cash)
            CashTxt.Text = (cash = amount).ToString(CultureInfo.InvariantCulture);
    }
}
