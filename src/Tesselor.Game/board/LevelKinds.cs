using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>What sets one kind of level apart from another.</summary>
public static class LevelKinds
{
    /// <summary>Whether a tap turns its pieces.</summary>
    public static bool Rotates(this LevelData level) => level.LevelType is 2 or 3;

    public static bool HasExtraPiece(this LevelData level) => level.AddList.Count > 0;
}
