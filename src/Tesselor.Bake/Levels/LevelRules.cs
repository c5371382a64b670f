using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>What every level that ships must be like. Each check gives the first rule that is broken, or null.</summary>
public static class LevelRules
{
    public const int FewestPieces = 3;
    public const int MostPieces = 12;

    /// <summary>Up to this many pieces, no two are the same shape.</summary>
    public const int MostPiecesAllDifferent = 8;

    /// <summary>The rules that can be seen at a glance. The others rely on these.</summary>
    public static string? CheckShapes(LevelCells level)
    {
        Hex[][] pieces = [.. level.Pieces, .. level.Added];
        var outline = level.Outline;
        if (level.Pieces.Count is < FewestPieces or > MostPieces)
            return $"it has {level.Pieces.Count} pieces, not {FewestPieces} to {MostPieces}";
        if (level.Added.Count > 1)
            return "it has more than one extra piece";
        if (pieces.Any(piece => piece.Length < 2))
            return "a piece is a single tile";
        if (pieces.Append(outline).Any(cells => cells.Distinct().Count() < cells.Length))
            return "two tiles share a cell";
        if (!pieces.All(HexShape.IsConnected))
            return "a piece is in several parts";
        if (!outline.IsConnected())
            return "the board is in several parts";
        if (!outline.FitsCanvas() || outline.Length > CellIndex.Capacity)
            return "the board is too large for the screen";
        if (outline.IsRagged())
            return "the board is ragged";
        if (level.Pieces.Count <= MostPiecesAllDifferent && pieces.DistinctBy(Shapes.Key).Count() < pieces.Length)
            return "two pieces have the same shape";
        return null;
    }

    /// <summary>The slots of a main-line level are the ones that the batch passes give it.</summary>
    public static string? CheckSlots(LevelData level)
    {
        var placed = LevelCells.Of(level).ToLevelData(level.ID);
        if (!new TrayFit().FitInAnyOrder(placed))
            return "its pieces don't fit the tray";
        return ToolFile.MapOf(placed) == ToolFile.MapOf(level.GetNewData())
            ? null
            : "its tray slots or angles are not the placement's; run `tesselor editor --pass SaveAll`";
    }

    /// <summary>The pieces lie inside the tray and clear of each other, at every angle if they turn.</summary>
    public static string? CheckTray(LevelData level, bool turns)
    {
        if (turns && level.GetNormalAndAdded().Any(piece => piece.Angle is not (60 or 120 or 180 or 240 or 300)))
            return "a piece does not start turned by 60 to 300 degrees";
        if (!turns && level.GetNormalAndAdded().Any(piece => piece.Angle != 0))
            return "a piece is turned, but the level does not rotate";

        var slots = level.GetNormalAndAdded()
            .SelectMany(piece => new TrayPiece(piece.Cells(), piece.Width, turns ? piece.Angle : null).Sweep.Moved(piece.Slot()))
            .ToList();
        return slots.TrueForAll(TrayLattice.Contains) && slots.Distinct().Count() == slots.Count
            ? null
            : "its pieces overlap or stick out of the tray";
    }
}
