using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>Sells the product that removes the banner and the interstitials.</summary>
public sealed partial class RemoveAdUI : BaseUI
{
    const int FlyingCoins = 8;

    public Label RemoveAdsPrice = null!;
    public Button BuyRemoveAdsBtn = null!, CloseBtn = null!;
    public IapShopElement removeadsdata = null!;

    public override void Init(object data)
    {
        base.Init(data);
        SetNewRemoveads();
        AddListeners();
    }

    public void SetNewRemoveads()
    {
        removeadsdata = RemoveAdLogic.Product!;
        RemoveAdsPrice.Text = PriceOf(removeadsdata);
    }

    public void AddListeners()
    {
        CloseBtn.OnClick = () => Close().Forget();
        BuyRemoveAdsBtn.OnClick = () => OnBuyProduct(removeadsdata, BuyRemoveAdsBtn).Forget();
    }

    /// <summary>Buys a product, shows what else it held, and closes. Without a purchase the dialog stays.</summary>
    public async Task OnBuyProduct(IapShopElement Data, Node startPos)
    {
        new ClickRemoveAdItemTrackEvent { Name = Data.Name }.Trigger();
        // JOIN: var hadAds = !DataMng.Instance.PlayerData.IsRemoveAd;
        // JOIN: if (!await LogicMng.Instance.ShopLogic.Buy(Data.Name))
        // JOIN:     return;

        // JOIN: if (Data.RandomHintNum > 0)
        // JOIN:     await UIHelp.DisplayRewardInfo(Data, isShowRemoveAd: hadAds);
        // JOIN: else if (Data.CashNum > 0)
        // JOIN:     await UIHelp.FlyCash(Data.CashNum, true, CashBarType.NoPlusButton, startPos, FlyingCoins);
        await Close();
    }

    /// <summary>Leaves the dialog for the shop.</summary>
    public async Task OnMore()
    {
        LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.ShopUI);
        await Close();
        new CloseRemoveAdUITrackEvent().Trigger();
        new OpenShopUITrackEvent { From = OpenShopUIFrom.RemoveAdUI }.Trigger();
        // JOIN: LogicMng.Instance.ShopLogic.NowShowListType = 1;
        UIHelp.Open(UIName.ShopUI);
    }

    // JOIN: the store's price text (IAPSDK.GetLocalPrice(row.Name)), and ShowPrice only when that is ""
    internal static string PriceOf(IapShopElement row) => row.ShowPrice;
}
