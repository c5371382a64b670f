using System.Globalization;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>One row of the shop. Each template has only the parts that its kind of product needs.</summary>
public sealed partial class ShopItemCtrl : Node
{
    public Button BuyThisItem = null!;
    public Label? RewordNum, MoreTsText, PriceText, OldReword, TitleText, LastTime;
    public Node? MorePanel, Ads, Effect, CoinNode;
    public Image? Icon;

    /// <summary>The badge of the row's tag.</summary>
    public Image? Type;

    /// <summary>Holds the line of hints, which is made from <see cref="HitItem"/>.</summary>
    public Node? ItemParent;

    public Func<Node> HitItem = HintLine;
    public ShowShopList Data = new();
    public int NowIndex, ItemType;

    public ShopItemCtrl() => AddComponent(new Countdown(UpdateInfo));

    static ShopLogic ShopLogic => LogicMng.Instance.ShopLogic;

    public static Sprite? GetIcon(string name) => QelResManager.Instance.LoadSprite("shopui/" + name);

    public void Init(ShowShopList data, int index)
    {
        Effect?.Active = true;
        BuyThisItem.Interactable = true;
        (Data, NowIndex, ItemType) = (data, index, data.Type);
        switch (ItemType)
        {
            case RowType.CashPack or RowType.ItemPack or RowType.BeginnerOffer or RowType.SaleOffer or RowType.RemoveAds:
                SetData(data.Data!);
                SetItem1Data(data.Data!);
                SetRewordNum(data.Data!);
                break;
            case RowType.GoldenTicket:
                InitGoldenTicket();
                break;
            case RowType.Restore or RowType.ShowMore or RowType.Subscription:
                SetAction();
                break;
        }

        CoinNode?.ArrangeNow();
        UpdateInfo();
    }

    /// <summary>The ticket is only shown: it has nothing to fill in and can't be bought.</summary>
    public void InitGoldenTicket() { }

    /// <summary>Counts an offer's row down. Once the offer is bought or over, the row stays but can't be bought.</summary>
    public void UpdateInfo()
    {
        if (LastTime is null)
            return;
        var offers = LogicMng.Instance.OfferLogic;
        BuyThisItem.Interactable = offers.IsRunning(Data.Data);
        LastTime.Text = offers.LeftTimeText();
    }

    void SetData(IapShopElement row)
    {
        if (ItemType is RowType.ItemPack or RowType.CashPack && Icon is not null)
        {
            Icon.Sprite = GetIcon(row.Pic) ?? GetIcon("cash_1");
            Icon.SizeToSprite();
        }

        Type?.Sprite = GetIcon(row.Tag switch { "HOT" => "hot", "BEST" => "best", _ => "" });
        Type?.Active = Type.Sprite is not null;
        Ads?.Active = row.ShowsAdBadge();
        MorePanel?.Active = row.More != 0;
        MoreTsText?.Text = $"{row.More}%";
        PriceText?.Text = row.PriceText();
        OldReword?.Text = GameLogic.GetOldPrice(row);
        SetItemData(row);
        SetAction();
    }

    void SetItemData(IapShopElement row)
    {
        if (ItemParent is null)
            return;
        ItemParent.Active = row.RandomHintNum > 0;
        foreach (var line in UIUtil.AddChildrenInLayoutGroup(ItemParent, HitItem, ItemParent.Active ? 1 : 0))
            line.Descendants().OfType<Label>().First().Text = $"+{row.RandomHintNum}";
    }

    void SetItem1Data(IapShopElement row) => TitleText?.Text = row.Title;

    void SetRewordNum(IapShopElement row)
    {
        RewordNum?.Parent!.Active = ItemType != RowType.RemoveAds;
        RewordNum?.Text = row.CashNum.ToString(CultureInfo.InvariantCulture);
    }

    void SetAction() => BuyThisItem.OnClick = ItemType switch
    {
        RowType.ShowMore => OnShowMore,
        RowType.Restore => OnRestore,
        RowType.Subscription => () => Log.Info("Subscriptions are not on sale."),
        _ => () => OnBuyProduct(Data.Data!).Forget(),
    };

    static void OnShowMore()
    {
        ShopLogic.NowShowListType = 1;
        QelEventManager.Instance.SendEventMessage(QelEventName.RefreshShopList, new BaseEventParams());
    }

    static void OnRestore()
    {
        UIUtil.OnRestore();
        Log.Info("Restore");
    }

    // The list may be made anew during a purchase, and this item given another row: hence the argument.
    async Task OnBuyProduct(IapShopElement row)
    {
        if (ShopLogic.NowShowListType == 1)
            new ClickShopItemTrackEvent { Name = row.Name }.Trigger();
        var hadAds = !DataMng.Instance.PlayerData.IsRemoveAd;
        if (!await ShopLogic.Buy(row.Name))
            return;

        UpdateInfo();
        await ShopLogic.ShowGrant(row, hadAds, Icon ?? (Node)this);
    }
}
