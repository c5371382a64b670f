using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Writes the main line's queue: the scripted opening, then the unfinished levels in groups of five.</summary>
public sealed class ArrangeLevelLogic
{
    const int FewestBlocks = 3;
    const int MostBlocks = 12;
    const int Unscripted = -1;

    /// <summary>The scripted opening, in order.</summary>
    readonly List<ChapterLevelData> AutoLevels = [];

    /// <summary>The levels that were dealt, in the order of the queue.</summary>
    readonly List<LevelBlock> AllLevelBlocks = [];

    static ArrangeLevelData ArrangeLevelData => DataMng.Instance.ArrangeLevelData;

    static int DiffIdx => LogicMng.Instance.LevelDiffAutoAdaptor.GetDiffIdx(isDC: false);

    /// <summary>Forgets the last arrangement. Its saved queue stays.</summary>
    public void Init()
    {
        AutoLevels.Clear();
        AllLevelBlocks.Clear();
    }

    /// <summary>Arranges the levels when the level table or the difficulty index has changed since the last time.</summary>
    public void ArrangeIfChanged()
    {
        var other = DataMng.Instance.OtherData;
        var digest = GameTable.GetTable<ChapterLevelTable>().MD5;
        if (other.ChapterLevelTableMD5 == digest && ArrangeLevelData.DiffIdx == DiffIdx)
            return;

        // The digest follows the queue, so that an arrangement cut short is made again.
        if (!ArrangeLevels())
            return;
        other.ChapterLevelTableMD5 = digest;
        other.Save();
    }

    /// <summary>Rebuilds the queue, and saves it together with its difficulty index. False unless that is on disk now.</summary>
    public bool ArrangeLevels()
    {
        Init();
        var levels = LogicMng.Instance.ChapterLogic.GetAllChapterLevelData();
        var levelNumber = DataMng.Instance.PlayerData.LevelIdFromMain;
        var diffIdx = DiffIdx;

        AutoLevels.AddRange(levels.Where(level => level.AutoSequence != Unscripted).OrderBy(level => level.AutoSequence));
        var toDeal = FillDifficultyDic(levels, diffIdx);
        AllLevelBlocks.AddRange(LevelOrder.SetOrder(LevelDealer.Deal(toDeal, specialFirst: CheckLevelPosition(levelNumber))));

        var queue = toDeal is [] ? [.. ArrangeLevelData.ArrangedLevel] : AllLevelBlocks.ConvertAll(level => level.ID);
        LocateLevel(queue, levelNumber);

        ArrangeLevelData.ArrangedLevel = queue;
        ArrangeLevelData.DiffIdx = diffIdx;
        return ArrangeLevelData.Save();
    }

    /// <summary>The unfinished, unscripted levels. Each step of difficulty drops those with the fewest pieces.</summary>
    static List<LevelBlock> FillDifficultyDic(List<ChapterLevelData> levels, int diffIdx)
    {
        var finished = ArrangeLevelData.FinishedLevel.ToHashSet();
        var blocks = new List<LevelBlock>();
        foreach (var level in levels.Where(level => level.AutoSequence == Unscripted && !finished.Contains(level.Id)))
        {
            var (normal, added) = level.PieceCount;
            if (normal is >= FewestBlocks and <= MostBlocks)
                blocks.Add(new(level.Id, normal, Special: added > 0));
            else
                Log.Error($"Level {level.Id} is left out: it has {normal} pieces, not {FewestBlocks} to {MostBlocks}.");
        }

        return [.. blocks.GroupBy(level => level.Block).OrderBy(bucket => bucket.Key).Skip(diffIdx).SelectMany(bucket => bucket)];
    }

    /// <summary>Whether the player is in the second five of a ten, which is the one that ends in a special level.</summary>
    static bool CheckLevelPosition(int levelNumber) => levelNumber % 10 is 0 or > 5;

    /// <summary>Starts the queue where the player stands: in the opening, or at their place within a group of five.</summary>
    void LocateLevel(List<int> queue, int levelNumber)
    {
        var played = levelNumber - 1;
        if (played < AutoLevels.Count)
            queue.InsertRange(0, AutoLevels.Skip(played).Select(level => level.Id));
        else
            queue.RemoveRange(0, Math.Min(played % FiveLevels.Size, queue.Count));
    }
}
