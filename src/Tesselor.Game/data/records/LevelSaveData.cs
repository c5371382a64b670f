using Tesselor.Board;

namespace Tesselor.Data;

/// <summary>The boards in progress.</summary>
public sealed class LevelSaveData : SavedRecord
{
    const int RecentDays = 14;

    public int Version = 2;

    /// <summary>The boards begun from the chapter screen, by level id.</summary>
    public Dictionary<int, LevelData> ChapterLevelSavedDic = [];

    /// <summary>The one board of the arranged main line.</summary>
    public LevelData LevelSaved = new();

    /// <summary>The boards of the daily challenge, by day.</summary>
    public Dictionary<string, LevelData> DCLevelSavedDic = [];

    /// <summary>
    /// Forgets the boards of older days that are finished or hold no move. Every move rewrites this whole record, and a
    /// year of such boards would make that take longer than a frame. The tables must be loaded.
    /// </summary>
    public void DropIdleChallengeBoards(DCData challenge)
    {
        foreach (var day in DCLevelSavedDic.Keys.Order(StringComparer.Ordinal).SkipLast(RecentDays).ToList())
        {
            if (challenge.GetLevel(day) >= DCData.StepsPerDay || IsUnplayed(DCLevelSavedDic[day]))
                DCLevelSavedDic.Remove(day);
        }
    }

    /// <summary>Drops the boards that can't be played, so that their levels start afresh.</summary>
    public override bool Repair() =>
        Drop(ChapterLevelSavedDic, IsPlayable)
        | Mend(ref LevelSaved, board => board.ID == 0 || IsPlayable(board), new())
        | Drop(DCLevelSavedDic, IsPlayable);

    // Only the table can tell a piece's start angle from one that the player has turned it to.
    static bool IsUnplayed(LevelData board) =>
        GameCtrl.Instance.GetOriginDC(board.ID) is { } fresh && PlayState(board).SequenceEqual(PlayState(fresh));

    static IEnumerable<(int, int, int, bool, bool)> PlayState(LevelData level) =>
        level.GetNormalAndAdded().Select(piece => (piece.PlaceX, piece.PlaceY, piece.Angle, piece.Hinted, piece.Broken));

    // Where the pieces lie is not judged here: the board sends a misplaced piece back to the tray.
    static bool IsPlayable(LevelData? level)
    {
        if (level is not { NormalList.Count: > 0, Width: <= PieceData.CoordinateLimit, Height: <= PieceData.CoordinateLimit }
            || !level.GetNormalAndAdded().All(IsWhole)
            || level.StonePiece?.TileList.Exists(tile => tile?.Type != PieceData.StoneType) == true)
            return false;

        var tiles = level.GetNormalAndStone();
        return tiles.TrueForAll(tile => tile is { X: >= 0, Y: >= 0 } && tile.X < level.Width && tile.Y < level.Height)
            && tiles.DistinctBy(tile => (tile.X, tile.Y)).Count() == tiles.Count;
    }

    static bool IsWhole(PieceData? piece) =>
        piece is { Type: >= 0, TileList.Count: > 0 } && piece.TileList.TrueForAll(tile => tile?.Type == piece.Type);
}
