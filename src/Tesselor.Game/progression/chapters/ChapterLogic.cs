using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>The chapters of the main line and their levels, built once from the tables.</summary>
public sealed class ChapterLogic
{
    readonly OrderedDictionary<int, ChapterData> ChapterDataDic = [];
    readonly OrderedDictionary<int, ChapterLevelData> ChapterLevelDataDic = [];
    readonly List<ChapterData> ChapterDataList;

    public ChapterLogic()
    {
        foreach (var row in GameTable.GetTable<ChapterTable>().GetAllElement())
            ChapterDataDic[row.Id] = ReadChapter(row);
        ChapterDataList = [.. ChapterDataDic.Values];
    }

    static PlayerData Player => DataMng.Instance.PlayerData;

    /// <summary>The level's own model with every piece back in the tray, or null when there is no such level.</summary>
    public LevelData? GetLevelData(int LevelId)
    {
        var level = GetChapterLevelData(LevelId)?.levelData;
        level?.ClearSaved();
        return level;
    }

    public ChapterLevelData? GetChapterLevelData(int levelId) =>
        ChapterLevelDataDic.TryGetValue(levelId, out var level) ? level : null;

    public ChapterData GetChapterData(int ChapterId) => ChapterDataDic[ChapterId];

    /// <summary>The chapters in table order. Every caller gets the same list.</summary>
    public List<ChapterData> GetAllChapterData() => ChapterDataList;

    /// <summary>A new list of all levels, in chapter order.</summary>
    public List<ChapterLevelData> GetAllChapterLevelData() => [.. ChapterLevelDataDic.Values];

    /// <summary>Whether the level is the last of a chapter.</summary>
    public bool IsChapterMaxId(int nId) =>
        ChapterDataList.Exists(chapter => chapter.chapterLevelDataList is [.., var last] && last.Id == nId);

    /// <summary>Marks the earliest unfinished levels finished, until the player stands at the given level number.</summary>
    public void SetLevelsFinished(int nTarget)
    {
        var finished = Player.CountFinishedLevels();
        if (nTarget <= finished)
            return;

        var status = Player.LevelStatus;
        var unfinished = ChapterLevelDataDic.Keys.Where(id => !status.GetValueOrDefault(id));
        foreach (var id in unfinished.Take(nTarget - 1 - finished))
            status[id] = true;
        Player.Save();
    }

    ChapterData ReadChapter(ChapterElement row)
    {
        var chapter = new ChapterData(row);
        var levels = chapter.chapterLevelDataList;
        var table = GameTable.GetTable<ChapterLevelTable>();
        var status = Player.LevelStatus;
        for (var id = row.MinLevel; id <= row.MaxLevel; id++)
        {
            status.TryAdd(id, false);
            if (table.GetElement(id) is { } levelRow)
                levels.Add(ChapterLevelDataDic[id] = new(levelRow, row.Id, levels.Count + 1));
        }

        return chapter;
    }
}
