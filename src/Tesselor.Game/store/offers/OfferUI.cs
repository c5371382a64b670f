/*
 * Shows the shop row that OfferLogic names, sells it and closes. Init looks the row up and fills
 * the panel, and a Countdown calls UpdateInfo to renew the time and the buy button. A click runs
 * from OnBuy to OnBuyProduct, which awaits the shop, flies the coins and ends in Leave, as the
 * close button does. Data carries the row between these steps.
 */
using System.Globalization;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Sells the running offer.</summary>
public sealed partial class OfferUI : BaseUI
{
    public Label RewardNum = null!, Price = null!, OldPrice = null!, MoreText = null!, ShowTime = null!;
    public Button BuyThisBtn = null!, CloseBtn = null!;
    public Node Ads = null!, MorePanel = null!, LimitedSaleTitleObj = null!, DiscountPackTitleObj = null!;

    /// <summary>Where the coins fly from.</summary>
    public Node StartPoint = null!;

    public IapShopElement? Data;

    public OfferUI() => AddComponent(new Countdown(UpdateInfo));

    static OfferLogic Offers => LogicMng.Instance.OfferLogic;

    public override void Init(object data)
    {
        base.Init(data);
        InitLimitedSale();
    }

    /// <summary>Fills the panel, or closes it when there is no network or nothing to sell.</summary>
    public void InitLimitedSale()
    {
        Data = ShopRows.Find(Offers.getOfferIAPName());
        if (!UIHelp.RequireNetwork() || Data is null)
        {
            Close().Forget();
            // Going on would make SetData read a null row. This exit also skips Leave, so no close
            // event is tracked.
            return;
        }

        SetData();
        SetItem1Data();
    }

    public void SetReward(int rewardnum) => RewardNum.Text = rewardnum.ToString(CultureInfo.InvariantCulture);

    public void UpdateInfo()
    {
        BuyThisBtn.Interactable = Offers.IsRunning(Data);
        // Once the offer has ended, the label keeps its last time and the button goes dead.
        if (BuyThisBtn.Interactable)
            ShowTime.Text = Offers.LeftTimeText();
    }

    public void SetData()
    {
        var row = Data!;
        Ads.Active = row.ShowsAdBadge();
        (MorePanel.Active, MoreText.Text) = (row.More != 0, $"{row.More}%");
        (Price.Text, OldPrice.Text) = (row.PriceText(), GameLogic.GetOldPrice(row));
        SetReward(row.CashNum);
        ShowTime.Text = Offers.LeftTimeText();
        UpdateInfo();
        BuyThisBtn.OnClick = OnBuy;
        CloseBtn.OnClick = Leave;
    }

    public void SetItem1Data()
    {
        LimitedSaleTitleObj.Active = Data?.Title == LimitedSale;
        DiscountPackTitleObj.Active = Data?.Title == DiscountPack;
    }

    /// <summary>Buys the offer, flies its coins and closes. Without a purchase the panel stays.</summary>
    public async Task OnBuyProduct()
    {
        // Held in a local, so the coins flown belong to the product bought even if Data changes
        // during the awaits.
        var row = Data!;
        if (!await LogicMng.Instance.ShopLogic.Buy(row.Name))
            return;

        BuyThisBtn.Interactable = false;
        // The countdown's next UpdateInfo can switch the buy button on again while the coins fly,
        // so the line above is not enough alone.
        SetInteractable(false);
        await UIHelp.FlyCash(row.CashNum, true, CashBarType.NoPlusButton, StartPoint);
        Leave();
    }

    void OnBuy()
    {
        new ClickLimitedSaleItemTrackEvent { Name = Data!.Name }.Trigger();
        OnBuyProduct().Forget();
    }

    void Leave()
    {
        new CloseLimitedSaleUITrackEvent().Trigger();
        Close().Forget();
    }
}
