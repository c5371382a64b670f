using Tesselor.Data;

namespace Tesselor.Bake;

/// <summary>What the game relies on in its tables without looking, and what keeps them fair to the player.</summary>
public static class TableRules
{
    /// <summary>Throws at the first broken rule, naming its table and row.</summary>
    public static void Check(IReadOnlyList<TableBase> tables)
    {
        T Table<T>() => tables.OfType<T>().Single();

        ShopRules.Check(Table<IapShopTable>());
        ChapterRules.Check(Table<ChapterTable>(), Table<ChapterLevelTable>());
        RewardRules.Check(Table<DailyBonusTable>(), Table<UserTypeTable>(), Table<CashRewardAdjustTable>());
        GuideRules.Check(Table<GuideTable>(), Table<ChapterLevelTable>());
        PopupRules.Check(Table<PopupOrderTable>());

        var challenges = Table<DCLevelTable>();
        foreach (var id in Enumerable.Range(1, Math.Max(1, challenges.GetAllElement().Count)))
            challenges.Needed(id);
    }

    internal static void Require(this TableBase table, object row, bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"Table {table.tableName}, row {row}: {fault}.");
    }

    /// <summary>Requires something of the table as a whole, for which no one row is to blame.</summary>
    internal static void Require(this TableBase table, bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"Table {table.tableName}: {fault}.");
    }

    internal static TElement Needed<TKey, TElement>(this Table<TKey, TElement> table, TKey key)
        where TKey : notnull
        where TElement : ElementBase
    {
        table.Require(key, table.HaveElement(key), "the row is missing");
        return table.GetElement(key)!;
    }

    /// <summary>How many pieces cover the level's board.</summary>
    internal static int PieceCount(this ChapterLevelTable levels, int id)
    {
        var level = new LevelData();
        level.ReadMap(levels.Needed(id).Content);
        return level.NormalList.Count;
    }
}
