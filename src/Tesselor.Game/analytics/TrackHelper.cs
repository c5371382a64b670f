using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Analytics;

// The trackers send these by name.
public enum LevelKind { None, Regular, DC }

public enum ItemKind { RandomHint, TargetHint }

/// <summary>Tells the trackers which level is being played, of which kind, and by a player of which level.</summary>
public static class TrackHelper
{
    // The player's level when the last regular level started, or 0. A level's rewards come after it has gone up.
    static readonly PerRun<int> playerLevel = new();
    static readonly PerRun<LevelKind> levelKind = new();

    static PlayerData Player => DataMng.Instance.PlayerData;

    static int LevelId => GameCtrl.Instance.PlayingLevelId;

    public static void StartLevel(LevelKind kind)
    {
        if (kind == LevelKind.Regular)
            playerLevel.Value = Player.Level;
        levelKind.Value = kind;
    }

    public static void QuitLevel() => (playerLevel.Value, levelKind.Value) = (0, LevelKind.None);

    /// <summary>The kind of the last level started, until it is quit.</summary>
    public static LevelKind GetLevelKind() => levelKind.Value;

    /// <summary>The player's level as it is reported, which stands still from a regular level's start to the next.</summary>
    public static int GetPlayerLevel() => playerLevel.Value != 0 ? playerLevel.Value : Player.Level;

    public static PuzzleType GetRunningPuzzleType() => GameUtils.GetRunningPuzzleType();

    public static bool IsRegularReplay() => GameUtils.IsRegularReplay();

    /// <summary>The id of the running or last level, negative for a daily challenge; 0 before the first.</summary>
    public static int GetRunningPuzzleLevel() => GetRunningPuzzleType() switch
    {
        PuzzleType.Regular => LevelId,
        PuzzleType.DC => -LevelId,
        _ => 0,
    };

    public static string GetRunningPuzzleLevelName() => GetRunningPuzzleType() switch
    {
        PuzzleType.Regular => "level_" + AnalyticsText.Of(GetRunningPuzzleLevel()),
        PuzzleType.DC => "dc_level_$" + AnalyticsText.Of(GetRunningPuzzleLevel()),
        _ => "unknown_level",
    };

    /// <summary>The checksum of the running or last level's map; "" when there is none.</summary>
    public static string GetRunningPuzzleMd5() => GetRunningMap() is { } map ? SecurityUtil.CalcMD5(map) : "";

    public static int GetLevelDiff(bool isDC) => LogicMng.Instance.LevelDiffAutoAdaptor.GetDiffIdx(isDC);

    /// <summary>The player's wealth in hints: those owned, and those that the cash would buy.</summary>
    public static float CalcHintNum() => (float)Player.Cash / GameConfig.RandomHintCash + Player.RandomHintNum;

    public static int GetItemNumByKind(ItemKind kind) => kind switch
    {
        ItemKind.RandomHint => Player.RandomHintNum,
        ItemKind.TargetHint => Player.TargetHintNum,
        _ => 0,
    };

    /// <summary>The name under which a panel is reported, which is its own.</summary>
    public static string ChangeUI2ScreenName(string uiName) => uiName;

    /// <summary>This game reports no screen as the in-game one.</summary>
    public static bool IsInGameScreen() => false;

    static string? GetRunningMap() => GetRunningPuzzleLevel() switch
    {
        > 0 => GameTable.GetTable<ChapterLevelTable>().GetElement(LevelId)?.Content,
        < 0 => GameTable.GetTable<DCLevelTable>().GetElement(LevelId)?.Content,
        _ => null,
    };
}
