using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>The editor's store: the levels of Tool.txt, in memory until they are saved.</summary>
public sealed class DataManager(string toolDir)
{
    ToolException? loadError;

    /// <summary>The store of the editor that is open.</summary>
    public static DataManager instance => VoveDaviManager.instance.store;

    public List<LevelData> LevelList { get; private init; } = [];

    /// <summary>
    /// Reads the main file. A missing file or a bad line ends it with an error, and bars saving until a load succeeds.
    /// </summary>
    public void LoadData()
    {
        LevelList.Clear();
        loadError = null;
        try
        {
            foreach (var level in ToolFile.Of(toolDir, Mirror.None).Read())
                LevelList.Add(level);
        }
        catch (ToolException e)
        {
            loadError = e;
            throw;
        }
    }

    /// <summary>Reports, for each level in which tiles share a cell, the first such cell and the level's id.</summary>
    public void CheckHasSameTile(Action<string> report)
    {
        foreach (var level in LevelList)
        {
            if (level.GetNormalAndStone().CountBy(PieceCells.Cell).FirstOrDefault(cell => cell.Value > 1) is not (var cell, > 1))
                continue;
            report($"{cell.X}-{cell.Y}");
            report($"------------{level.ID}");
        }
    }

    /// <summary>The id of the first stored level with the same board, whatever its added pieces; 0 when there is none.</summary>
    public int CheckSameContent(LevelData levelData) => LevelList.Find(level => level.Content == levelData.Content)?.ID ?? 0;

    /// <summary>The stored level itself: a change to it changes the store.</summary>
    public LevelData? GetLevelData(int nId) => LevelList.Find(level => level.ID == nId);

    public LevelData? GetCopyData(int nId) => GetLevelData(nId)?.GetNewData();

    /// <summary>Replaces the level of the same id, or appends; either way its id becomes its place in the store.</summary>
    public void AddToData(LevelData levelData)
    {
        var index = LevelList.FindIndex(level => level.ID == levelData.ID);
        if (index >= 0)
            LevelList[index] = levelData;
        else
            LevelList.Add(levelData);
        levelData.ID = index >= 0 ? index + 1 : LevelList.Count;
    }

    /// <summary>Writes the whole store to the main file, or to that of a mirrored set. An empty store is never written.</summary>
    public void SaveData(Mirror type = Mirror.None)
    {
        // Writing now would drop every level after the bad line.
        if (loadError is not null)
            throw new ToolException($"Nothing was written. {loadError.Message}");
        if (LevelList.Count > 0)
            ToolFile.Of(toolDir, type).Write(LevelList);
    }

    /// <summary>A store of the same levels, in which they can be replaced without touching this one.</summary>
    internal DataManager Fork() => new(toolDir) { LevelList = [.. LevelList], loadError = loadError };
}
