namespace Tesselor.Data;

/// <summary>The statistics of every level played.</summary>
public sealed class LevelStatData : SavedRecord
{
    public int Version = 1;

    /// <summary>By level id, which is negated for the daily challenge.</summary>
    public Dictionary<int, LevelStatInfo> Level2StatInfo = [];

    public override void Validate() => Require(Level2StatInfo.Values.All(info => info is not null), nameof(Level2StatInfo));
}
