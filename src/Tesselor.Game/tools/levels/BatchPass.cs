using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>A walk over the whole level store.</summary>
public enum BatchPass
{
    /// <summary>Reports levels with a piece whose tiles don't hang together.</summary>
    CheckAllPiecesApart,

    /// <summary>Removes late levels that repeat another one, and renumbers the store.</summary>
    Check,
    CheckX,
    CheckY,
    CheckXY,

    /// <summary>Lays every tray out afresh and writes the main file.</summary>
    SaveAll,
    SaveX,
    SaveY,
    SaveXY,
}

/// <summary>A level that a pass has dealt with, mirrored if the pass mirrors.</summary>
/// <param name="Level">The level.</param>
/// <param name="Misfit">Why the pass, laying the level's tray out, found no place for its pieces.</param>
public readonly record struct PassStep(LevelData Level, string? Misfit = null)
{
    /// <summary>Every piece found a place, or the pass laid no tray out.</summary>
    public bool Fits => Misfit is null;
}
