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

    IapShopElement Product => Data.Data!;

    public static Sprite? GetIcon(string name) => QelResManager.Instance.LoadSprite("shopui/" + name);

    public void Init(ShowShopList data, int index)
    {
        Effect?.Active = true;
        BuyThisItem.Interactable = true;
        (Data, NowIndex, ItemType) = (data, index, data.Type);
        switch (ItemType)
        {
            case RowType.CashPack or RowType.ItemPack or RowType.BeginnerOffer or RowType.SaleOffer or RowType.RemoveAds:
                SetData();
                SetItem1Data();
                SetRewordNum();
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

    public void SetData()
    {
        if (ItemType is RowType.ItemPack or RowType.CashPack && Icon is not null)
        {
            Icon.Sprite = GetIcon(Product.Pic) ?? GetIcon("cash_1");
            Icon.SizeToSprite();
        }

        Type?.Sprite = GetIcon(Product.Tag switch { "HOT" => "hot", "BEST" => "best", _ => "" });
        Type?.Active = Type.Sprite is not null;
        Ads?.Active = Product.ShowsAdBadge();
        MorePanel?.Active = Product.More != 0;
        MoreTsText?.Text = $"{Product.More}%";
        PriceText?.Text = Product.PriceText();
        OldReword?.Text = GameLogic.GetOldPrice(Product);
        SetItemData();
        SetAction();
    }

    public void SetItemData()
    {
        if (ItemParent is null)
            return;
        ItemParent.Active = Product.RandomHintNum > 0;
        foreach (var line in UIUtil.AddChildrenInLayoutGroup(ItemParent, HitItem, ItemParent.Active ? 1 : 0))
            line.Descendants().OfType<Label>().First().Text = $"+{Product.RandomHintNum}";
    }

    public void SetItem1Data() => TitleText?.Text = Product.Title;

    public void SetRewordNum()
    {
        RewordNum?.Parent!.Active = ItemType != RowType.RemoveAds;
        RewordNum?.Text = Product.CashNum.ToString(CultureInfo.InvariantCulture);
    }

    public void SetAction() => BuyThisItem.OnClick = ItemType switch
    {
        RowType.ShowMore => OnShowMore,
        RowType.Restore => OnRestore,
        RowType.Subscription => () => Log.Info("Subscriptions are not on sale."),
        _ => OnBuy,
    };

    /// <summary>Buys the row's product, and shows what it granted.</summary>
    public async Task OnBuyProduct()
    {
        // The list may be made anew during a purchase, and this item given another row.
        var (row, hadAds) = (Product, !DataMng.Instance.PlayerData.IsRemoveAd);
        if (!await ShopLogic.Buy(row.Name))
            return;

        UpdateInfo();
        await ShopLogic.ShowGrant(row, hadAds, Icon ?? (Node)this);
    }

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

    void OnBuy()
    {
        if (ShopLogic.NowShowListType == 1)
            new ClickShopItemTrackEvent { Name = Product.Name }.Trigger();
        OnBuyProduct().Forget();
    }
}
