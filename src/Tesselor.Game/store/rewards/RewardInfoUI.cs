using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Shows what a pack held besides its coins, while those fly to the cash bar, and closes by itself.</summary>
public sealed partial class RewardInfoUI : BaseUI
{
    public Node ItemParent = null!;
    public Func<RewardInfoItem> Item = RewardInfoItem.Template;
    public Animator ani = null!;

    /// <summary>Completes when the panel has closed.</summary>
    /// <param name="Data">The row that was bought. Only sale offers and item packs are shown.</param>
    /// <param name="isShowRemoveAd">Whether the end of the ads is news to the player.</param>
    public async Task ShowGetReword(IapShopElement Data, bool isShowRemoveAd)
    {
        if (Data.Type is RowType.SaleOffer or RowType.ItemPack)
            await Present(Data, isShowRemoveAd);
        await Close();
    }

    async Task Present(IapShopElement row, bool isShowRemoveAd)
    {
        List<(int Kind, int Count)> gains = [];
        if (row.NoAd == 1 && isShowRemoveAd)
            gains.Add((RewardInfoItem.AdsRemoved, 1));
        if (row.RandomHintNum > 0)
            gains.Add((RewardInfoItem.RandomHints, row.RandomHintNum));
        if (gains.Count == 0)
        {
            Log.Error("RewardInfoUI Invalid IapShopElement: " + row.Name);
            return;
        }

        foreach (var (cell, gain) in UIUtil.AddChildrenInLayoutGroup(ItemParent, Item, gains.Count).Zip(gains))
            cell.Init(gain.Kind, gain.Count);
        if (row.CashNum > 0)
            UIHelp.FlyCash(row.CashNum, true, CashBarType.NoPlusButton, this).Forget();
        await AsyncHelp.PlayAnim(ani, "Appear");
    }
}
