using Tesselor.Data;

namespace Tesselor.Ads;

/// <summary>Offers to remove the ads after an interstitial, at most once in three days.</summary>
public sealed class RemoveAdLogic
{
    /// <summary>The product on offer. Its name is a remote setting, which may name no row.</summary>
    public static IapShopElement? Product => GameTable.GetTable<IapShopTable>().GetElement(GameConfig.NoAdName);

    public bool IsNeedToShow()
    {
        var data = DataMng.Instance;
        return LogicMng.Instance.AdLogic.IsInterstitialShowed
            && data.PlayerData.Level >= GameConfig.Ad.RemoveAdLevel
            && !data.PlayerData.IsRemoveAd
            && (DateTimeUtil.Now - data.OtherData.RemoveAdTipTime).TotalMilliseconds >= GameConfig.RemoveAdTipInterval
            && Product is not null;
    }

    public void Show()
    {
        var other = DataMng.Instance.OtherData;
        other.RemoveAdTipTime = DateTimeUtil.Now;
        other.Save();

        UIHelp.Open(UIName.RemoveAdUI);
        new OpenRemoveAdUITrackEvent { From = OpenRemoveAdUIFrom.Pop }.Trigger();
    }
}
