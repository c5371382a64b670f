namespace Tesselor.Progression;

/// <summary>Deals levels into groups of five, each mixing three neighbouring piece counts, from the smallest counts up.</summary>
public sealed class LevelDealer
{
    readonly SortedDictionary<int, Queue<LevelBlock>> NormalDifficulty = [];
    readonly Dictionary<int, Queue<LevelBlock>> SpecialDifficulty = [];
    readonly List<FiveLevels> AllFiveLevelList = [];

    int nBlockA, nBlockB, nBlockC;

    /// <summary>The next group that may take a special level takes one.</summary>
    bool FillSpecial;

    LevelDealer(IEnumerable<LevelBlock> levels, bool specialFirst)
    {
        FillSpecial = specialFirst;
        foreach (var bucket in levels.GroupBy(level => level.Block))
        {
            NormalDifficulty[bucket.Key] = new(bucket.Where(level => !level.Special));
            SpecialDifficulty[bucket.Key] = new(bucket.Where(level => level.Special));
        }
    }

    int[] Blocks => [nBlockA, nBlockB, nBlockC];

    int MinBlock => NormalDifficulty.Keys.First();

    /// <summary>There are too few piece counts to mix three.</summary>
    bool UselessBlock => NormalDifficulty.Count < 3;

    /// <summary>The full groups, in the order dealt. Levels that fit in none are left out.</summary>
    public static List<FiveLevels> Deal(IEnumerable<LevelBlock> levels, bool specialFirst)
    {
        var dealer = new LevelDealer(levels, specialFirst);
        dealer.Arrange();
        return dealer.AllFiveLevelList;
    }

    void Arrange()
    {
        if (UselessBlock)
        {
            WhenBlockUseless();
            return;
        }

        SetBlock();
        while (NormalDifficulty.ContainsKey(nBlockC + 1))
        {
            if (Left(nBlockA) == 0)
                AddBlockC();
            else if (Left(nBlockB) == 0)
                (nBlockB, nBlockC) = (nBlockC, nBlockC + 1);
            else if (Left(nBlockC) == 0)
                nBlockC++;
            else if (PlaceLevels(Quotas(), hasSpecial: true) is [_, ..] groups)
                AllFiveLevelList.AddRange(groups);
            else
                AddBlockC();
        }

        ArrangeLastBlock();
    }

    /// <summary>All of the smallest count, but only a share of the other two, which later passes need as well.</summary>
    int[] Quotas() => [Left(nBlockA), Math.Max(Left(nBlockB) / 2, 1), Math.Max(Left(nBlockC) / 3, 1)];

    void SetBlock() =>
        (nBlockA, nBlockB, nBlockC) = (MinBlock, NormalDifficulty.Keys.ElementAt(1), NormalDifficulty.Keys.ElementAt(2));

    void AddBlockC() => (nBlockA, nBlockB, nBlockC) = (nBlockB, nBlockC, nBlockC + 1);

    /// <summary>Groups with a level of each count, and two more from whichever has the most of its quota left.</summary>
    List<FiveLevels> PlaceLevels(int[] quotas, bool hasSpecial)
    {
        var count = Math.Min(quotas.Sum() / FiveLevels.Size, quotas.Min());
        var groups = new List<FiveLevels>();
        while (groups.Count < count)
            groups.Add(PlaceOneABC(hasSpecial));

        // Every quota has paid the same so far, so they still compare as they stand.
        foreach (var group in groups)
        {
            while (group.List.Count < FiveLevels.Size)
            {
                var largest = Array.IndexOf(quotas, quotas.Max());
                quotas[largest]--;
                PlaceALevel(Blocks[largest], group);
            }
        }

        return groups;
    }

    FiveLevels PlaceOneABC(bool hasSpecial)
    {
        var group = new FiveLevels();
        PlaceALevel(nBlockA, group);
        PlaceALevel(nBlockB, group);
        if (hasSpecial && TakeSpecialTurn() && SpecialDifficulty[nBlockC].TryDequeue(out var special))
            group.AddLevelBlock(special, blockC: true);
        else
            PlaceALevel(nBlockC, group);
        return group;
    }

    void PlaceALevel(int nBlock, FiveLevels group)
    {
        if (NormalDifficulty[nBlock].TryDequeue(out var level))
            group.AddLevelBlock(level, nBlock == nBlockC);
    }

    void ArrangeLastBlock()
    {
        var groups = PlaceLevels(Array.ConvertAll(Blocks, Left), hasSpecial: false);
        groups.AddRange(PlaceInTurn([.. Blocks.Where(block => Left(block) > 0)]));
        SortLastBlock(groups);
    }

    void SortLastBlock(List<FiveLevels> groups)
    {
        foreach (var group in groups.OrderBy(group => group.Block))
        {
            if (TakeSpecialTurn() && SpecialDifficulty[group.List[^1].Block].TryDequeue(out var special))
                group.List[^1] = special;
            AllFiveLevelList.Add(group);
        }
    }

    void WhenBlockUseless() => AllFiveLevelList.AddRange(PlaceInTurn([.. NormalDifficulty.Keys]));

    /// <summary>Groups of what is left, taken from each count in turn. A group that comes out short is dropped.</summary>
    List<FiveLevels> PlaceInTurn(List<int> counts)
    {
        var groups = new List<FiveLevels>();
        for (var due = counts.Sum(Left) / FiveLevels.Size; due > 0; due--)
        {
            var group = new FiveLevels();
            for (var turn = 0; turn < FiveLevels.Size; turn++)
            {
                var block = counts[turn % counts.Count];
                PlaceALevel(block, group);
                if (Left(block) == 0)
                    counts.Remove(block);
            }

            if (group.List.Count == FiveLevels.Size)
                groups.Add(group);
        }

        return groups;
    }

    /// <summary>True on every second call.</summary>
    bool TakeSpecialTurn()
    {
        FillSpecial = !FillSpecial;
        return !FillSpecial;
    }

    int Left(int block) => NormalDifficulty[block].Count;
}
