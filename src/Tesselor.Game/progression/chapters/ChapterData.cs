using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>One chapter and its levels.</summary>
public sealed class ChapterData(ChapterElement row)
{
    public readonly int Id = row.Id;

    /// <summary>0 is always open, 1 is opened for cash.</summary>
    public readonly int Type = row.Type;

    public readonly string Name = row.Name;
    public readonly int BlockMin = row.BlockMin;
    public readonly int BlockMax = row.BlockMax;

    /// <summary>The number of levels that the chapter screen shows.</summary>
    public readonly int LevelNum = row.LevelNum;

    /// <summary>The levels, by rising id.</summary>
    public readonly List<ChapterLevelData> chapterLevelDataList = [];

    public bool IsPremium => Type != 0;
    public int MinId => chapterLevelDataList[0].Id;
    public int MaxId => chapterLevelDataList[^1].Id;
}
