using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>What the hint and the hammer cost, and how a use is paid for.</summary>
public sealed class HintLogic
{
    static PlayerData Player => DataMng.Instance.PlayerData;

    public int GetOriginalPrice(ItemType type) => type switch
    {
        ItemType.RandomHint => GameConfig.RandomHintCash,
        ItemType.TargetHint => GameConfig.TargetHintCash,
        _ => 0,
    };

    public int GetHintPrice(ItemType type) => GetOriginalPrice(type);

    /// <summary>Whether the tutorial has made the item free for this level.</summary>
    public bool IsFree(ItemType type) => type == ItemType.RandomHint ? GameCtrl.Instance.HintFree : GameCtrl.Instance.HammerFree;

    public bool CanUseItem(ItemType type) => IsFree(type) || Player.getItemNum(type) > 0 || Player.Cash >= GetHintPrice(type);

    /// <summary>Takes an owned item, or else its price in cash.</summary>
    public void UseItem(ItemType type)
    {
        if (IsFree(type))
            return;

        var isUseCash = Player.getItemNum(type) <= 0;
        var cost = isUseCash ? GetOriginalPrice(type) : 0;
        if (isUseCash)
            Player.delCash(cost);
        else
            Player.delItemNum(type, 1);

        TrackEvent record = type == ItemType.RandomHint
            ? new RandomHintTrackEvent { IsUseCash = isUseCash, CostCash = cost }
            : new TargetHintTrackEvent { IsUseCash = isUseCash, CostCash = cost };
        record.Trigger();
    }
}
