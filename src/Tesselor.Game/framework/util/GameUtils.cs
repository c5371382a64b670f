using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Framework;

/// <summary>Questions about the level on the board.</summary>
public static class GameUtils
{
    /// <summary>The kind of the board's level, also after it has ended.</summary>
    public static PuzzleType GetRunningPuzzleType() => GameCtrl.Instance.PlayingType;

    /// <summary>The kind of the level that is being played; none between levels.</summary>
    public static LevelKind GetLevelKind() => GameCtrl.Instance.isGaming ? (LevelKind)GetRunningPuzzleType() : LevelKind.None;

    /// <summary>Whether the player picked from a chapter a level that is already passed.</summary>
    public static bool IsRegularReplay() =>
        GameCtrl.HasChapters && DataMng.Instance.PlayerData.LevelStatus.GetValueOrDefault(GameCtrl.Instance.PlayingLevelId);
}
