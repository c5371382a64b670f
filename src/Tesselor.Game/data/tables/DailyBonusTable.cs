namespace Tesselor.Data;

/// <summary>The possible daily gifts.</summary>
public sealed class DailyBonusTable() : Table<int, DailyBonusElement>("DailyBonus", cells => new(cells), row => row.Id);

/// <summary>One daily gift. Its amounts are in units of <see cref="GameConfig.UnitCashNum"/>.</summary>
public sealed class DailyBonusElement(string[] cells) : ElementBase
{
    public const int CashType = 0, HintType = 1;

    public readonly int Id = IntAt(cells, 0);
    public readonly int Weight = IntAt(cells, 1);

    /// <summary><see cref="CashType"/> or <see cref="HintType"/>.</summary>
    public readonly int Type = IntAt(cells, 2);

    public readonly float Reward = FloatAt(cells, 3);

    /// <summary>The gift is drawn for players with more cash than this.</summary>
    public readonly float HintRatioConditionFrom = FloatAt(cells, 4);

    /// <summary>The gift is drawn for players with at most this much cash.</summary>
    public readonly float HintRatioConditionTo = FloatAt(cells, 5);
}
