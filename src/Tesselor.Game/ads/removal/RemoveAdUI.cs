using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>Sells the product that removes the banner and the interstitials.</summary>
public sealed partial class RemoveAdUI : BaseUI
{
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
        RemoveAdsPrice.Text = removeadsdata.PriceText();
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
        var hadAds = !DataMng.Instance.PlayerData.IsRemoveAd;
        if (!await LogicMng.Instance.ShopLogic.Buy(Data.Name))
            return;

        await LogicMng.Instance.ShopLogic.ShowGrant(Data, hadAds, startPos);
        await Close();
    }

    /// <summary>Leaves the dialog for the shop.</summary>
    public async Task OnMore()
    {
        LogicMng.Instance.CheckPopupLogic.WillPopUI(UIName.ShopUI);
        await Close();
        new CloseRemoveAdUITrackEvent().Trigger();
        new OpenShopUITrackEvent { From = OpenShopUIFrom.RemoveAdUI }.Trigger();
        LogicMng.Instance.ShopLogic.NowShowListType = 1;
        UIHelp.Open(UIName.ShopUI);
    }
}
