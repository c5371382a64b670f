namespace Tesselor.Data;

/// <summary>The difficulty index, and what has been seen of the player since it last moved.</summary>
public sealed class LevelDiffData : SavedRecord
{
    public const int Unset = -1;

    public int Version = 1;
    public int LevelDiff = Unset;

    /// <summary>The hints that the player owned or could buy at the start of each level.</summary>
    public Dictionary<int, float> Level2HintNum = [];

    /// <summary>The hints used on each level.</summary>
    public Dictionary<int, float> Level2UseHintNum = [];
}
