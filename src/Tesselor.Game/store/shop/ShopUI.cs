using Tesselor.Ads;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The shop: a list of products whose rows pop in one after another. It needs the network.</summary>
public sealed partial class ShopUI : BaseUI
{
    const float PopTime = 0.4f, PopGap = 0.05f;

    public ListView m_loopListView = null!;
    public Button BackBtn = null!;

    /// <summary>The entries. The first has no row, and only keeps the second clear of the awning.</summary>
    public List<ShowShopList> ShopItemList = [];

    /// <summary>False while the rows pop out.</summary>
    bool IsCanCtrl;

    /// <summary>Whether the ads were gone already when the list was last made.</summary>
    bool OldRemoveads;

    static ShopLogic ShopLogic => LogicMng.Instance.ShopLogic;

    static PlayerData Player => DataMng.Instance.PlayerData;

    public override void Init(object data)
    {
        base.Init(data);
        OldRemoveads = Player.IsRemoveAd;
        LogicMng.Instance.IAPLogic.Init(false);
        if (!UIHelp.RequireNetwork())
        {
            Close().Forget();
            return;
        }

        LogicMng.Instance.OfferLogic.OnOpenShop();
        IsCanCtrl = true;
        InitShop();
        PlayRefreshAni();
    }

    public override void OnResume()
    {
        base.OnResume();
        if (IsCanCtrl && !OldRemoveads && Player.IsRemoveAd)
            PlayRefreshAni();
    }

    public void RefreshShopList(BaseEventParams? payload)
    {
        if (IsCanCtrl && !IsUiPause)
            PlayRefreshAni();
    }

    public void InitShop()
    {
        if (!m_loopListView.IsInitialised)
            m_loopListView.Init(ShopItemList.Count, OmGetItemByIndex);
        BackBtn.OnClick = OnBack;
    }

    /// <summary>Makes the list anew, and goes to its top.</summary>
    public void RefreshAllItem()
    {
        OldRemoveads = Player.IsRemoveAd;
        ShopItemList = [new(), .. ShopLogic.GetShopList()];
        m_loopListView.Reset(ShopItemList.Count);
    }

    public Node? OmGetItemByIndex(ListView view, int index)
    {
        Log.Info($"OmGetItemByIndex: {index}");
        if (index == 0)
            return view.NewItem("empty");
        if (index < 0 || TemplateOf(ShopItemList[index].Type) is not { } template)
            return null;

        var item = (ShopItemCtrl)view.NewItem(template);
        item.Init(ShopItemList[index], index);
        return item;
    }

    /// <summary>Makes the list anew, and pops its rows in from the top.</summary>
    public void PlayRefreshAni()
    {
        RefreshAllItem();
        foreach (var (turn, item) in m_loopListView.ShownItems.Index())
            item.Scaled(0).ScaleTo(1, PopTime).Eased(Ease.OutBack).After(turn * PopGap);
    }

    /// <summary>Pops the rows out from the bottom, then runs an action.</summary>
    public void BackRefreshAni(Action overAction)
    {
        var items = m_loopListView.ShownItems.Reverse().ToList();
        foreach (var (turn, item) in items.Index())
        {
            item.Get<ShopItemCtrl>()?.Effect?.Active = false;
            item.KillTweens();
            item.Scaled(1).ScaleTo(0, PopTime).Eased(Ease.InBack).After(turn * PopGap);
        }

        this.Later((items.Count + 1) * PopGap + PopTime, overAction);
    }

    protected override void RegisterEventMessage() =>
        QelEventManager.Instance.RegisterEventMessage(QelEventName.RefreshShopList, RefreshShopList);

    protected override void UnRegisterEventMessage() =>
        QelEventManager.Instance.UnRegisterEventMessage(QelEventName.RefreshShopList, RefreshShopList);

    static string? TemplateOf(int type) => type switch
    {
        RowType.BeginnerOffer or RowType.SaleOffer => "sale",
        RowType.CashPack => "cashpack",
        RowType.RemoveAds => "noad",
        RowType.Subscription => "Item4",
        RowType.ItemPack => "itempack",
        RowType.ShowMore => "btn_more",
        RowType.Restore => "btn_restore",
        RowType.GoldenTicket => "Item7",
        _ => null,
    };

    void OnBack()
    {
        if (!IsCanCtrl)
            return;
        IsCanCtrl = false;
        SetInteractable(false);
        // A list that coasted on would bring in rows that don't pop out.
        m_loopListView.JumpTo(m_loopListView.Scroll);
        BackRefreshAni(Leave);
    }

    void Leave()
    {
        if (ShopLogic.NowShowListType == 1)
            new CloseShopUITrackEvent().Trigger();
        if (Player.Cash < GameConfig.Ad.RewardedVideo.GameAppearCashLimit && LogicMng.Instance.AdLogic.CanWatchRV())
        {
            VideoDialog.Show(UIName.RewardedVideoUI, RewardedVideoUIFrom.CloseShop);
            LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.RewardedVideoUI);
        }

        Close().Forget();
        IsCanCtrl = true;
    }
}
