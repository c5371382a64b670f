namespace Tesselor.Data;

/// <summary>Reward multipliers by the player's cash.</summary>
public sealed class CashRewardAdjustTable()
    : Table<int, CashRewardAdjustElement>("CashRewardAdjust", cells => new(cells), row => row.Id);

/// <summary>The multiplier for players with up to so much cash.</summary>
public sealed class CashRewardAdjustElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);

    /// <summary>The most cash, in units of <see cref="GameConfig.UnitCashNum"/>.</summary>
    public readonly int HintRatio = IntAt(cells, 1);

    public readonly float RewardRatio = FloatAt(cells, 2);
}
