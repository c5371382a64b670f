using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Proves that a level's pieces fit the tray, and writes their slots into its records.</summary>
public static class TrayFit
{
    /// <summary>The editor's message for pieces that find no place.</summary>
    public const string NoRoom = "摆放不下";

    /// <summary>Lays the pieces out largest first. Those before the first that finds no slot keep theirs.</summary>
    /// <param name="level">The level; it is given its colours, which sorts its pieces.</param>
    /// <param name="startTurns">For a level whose pieces turn: draws the turns of 60 degrees that each starts with.</param>
    public static bool GetPiecePosition(LevelData level, Func<int>? startTurns = null) =>
        Place(level, startTurns, TrayLayout.PlacePiecePosition);

    /// <summary>As <see cref="GetPiecePosition"/>, but goes on to other orders of the pieces until one fits.</summary>
    public static bool ChangePieceOrder(LevelData level, int limit = TrayLayout.SearchLimit) =>
        Place(level, null, (pieces, slots) => TrayLayout.SearchOrders(pieces, slots, limit));

    static bool Place(LevelData level, Func<int>? startTurns, Func<TrayPiece[], Hex[], bool> layOut)
    {
        level.ResetPieceColor();
        PieceData[] records = [.. level.GetNormalAndAdded()];
        foreach (var record in records)
            record.Angle = Hex.DegreesPerTurn * (startTurns?.Invoke() ?? 0);

        var pieces = Array.ConvertAll(
            records, record => new TrayPiece(record.Cells(), record.Width, startTurns is null ? null : record.Angle));
        var slots = Array.ConvertAll(records, PieceCells.Slot);
        var fits = layOut(pieces, slots);
        foreach (var (record, slot) in records.Zip(slots))
            record.SetSlot(slot);
        return fits;
    }
}
