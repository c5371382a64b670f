namespace Tesselor.Data;

/// <summary>The statistics of every level played.</summary>
public sealed class LevelStatData : SavedRecord
{
    public int Version = 1;

    /// <summary>By level id, which is negated for the daily challenge.</summary>
    public Dictionary<int, LevelStatInfo> Level2StatInfo = [];

    public override bool Repair() => Drop(Level2StatInfo, info => info is not null);
}
