namespace Tesselor.Data;

/// <summary>The nine data tables, loaded once at start-up and handed out by type.</summary>
public static class GameTable
{
    /// <summary>The resource folder of the tables that ship with the game.</summary>
    public const string DefaultBundle = "Table";

    static readonly PerRun<Dictionary<Type, TableBase>> tableDic = new(() => []);
    static readonly PerRun<bool> isInit = new();

    public static bool IsInit => isInit.Value;

    /// <summary>One empty table of each kind, in the order in which they load.</summary>
    public static List<TableBase> CreateTables() =>
    [
        new IapShopTable(),
        new ChapterTable(),
        new ChapterLevelTable(),
        new CashRewardAdjustTable(),
        new UserTypeTable(),
        new DailyBonusTable(),
        new GuideTable(),
        new PopupOrderTable(),
        new DCLevelTable(),
    ];

    /// <summary>Loads every table from a resource folder, unless that has been done.</summary>
    public static async Task Init(string configBundleName)
    {
        if (IsInit)
            return;

        tableDic.Value.Clear();
        foreach (var table in CreateTables())
        {
            table.bundleName = configBundleName;
            await table.Init();
            tableDic.Value[table.GetType()] = table;
        }

        isInit.Value = true;
    }

    /// <summary>Loads every table anew.</summary>
    public static Task ForceInit(string path)
    {
        isInit.Value = false;
        return Init(path);
    }

    public static T GetTable<T>() where T : TableBase =>
        tableDic.Value.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");
}
