/*
 * Sets the stored difficulty to 0, arranges the levels and logs the resulting queue as
 * normal(added) piece counts. Test1 reads the tables, so they must be loaded first; Test sees to
 * that through Before.
 */
using Tesselor.Data;
using Tesselor.Progression;

namespace Tesselor.Tools;

/// <summary>Arranges the main line at the lowest difficulty, and logs the piece counts along it.</summary>
public sealed class ArrangeLevelLogicTest
{
    const int PerLine = 5;

    public Task Before() => GameTable.Init(GameTable.DefaultBundle);

    public async Task Test()
    {
        await Before();
        Test1();
    }

    public void Test1()
    {
        var records = DataMng.Instance;
        records.LevelDiffData.LevelDiff = 0;
        Log.Info($"LevelIdFromMain: {records.PlayerData.LevelIdFromMain}");
        new ArrangeLevelLogic().ArrangeLevels();

        var queue = records.ArrangeLevelData.ArrangedLevel;
        Log.Info($"ArrangedLevelNum: {queue.Count}");
        var counts = LogicMng.Instance.ChapterLogic.GetAllChapterLevelData().ToDictionary(it => it.Id, it => it.PieceCount);
        // Chunk's last group may be short, and is left out: 12 levels give two lines, and the last
        // 2 don't appear.
        foreach (var line in queue.Chunk(PerLine).Where(ids => ids.Length == PerLine))
            Log.Info(string.Concat(line.Select(id => $"{counts[id].Normal}({counts[id].Added}) ")));
    }
}
