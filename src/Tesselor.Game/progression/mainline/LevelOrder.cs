namespace Tesselor.Progression;

/// <summary>Lines dealt groups up into one queue.</summary>
public static class LevelOrder
{
    const int SpecialSpacing = 10;

    /// <summary>The levels: lighter groups first, every tenth level special, and earlier ids pulled forward.</summary>
    public static List<LevelBlock> SetOrder(List<FiveLevels> groups)
    {
        List<LevelBlock> levels = [.. groups.OrderBy(group => group.Block).SelectMany(group => group.List)];
        var firstSpecial = groups.FindIndex(group => group.HasSpecial);
        SpaceSpecialLevels(levels, firstSlot: firstSpecial < 0 ? levels.Count : (firstSpecial + 1) * FiveLevels.Size - 1);
        PullEarlierIdsForward(levels);
        return levels;
    }

    static void SpaceSpecialLevels(List<LevelBlock> levels, int firstSlot)
    {
        for (var place = 0; place < levels.Count; place++)
        {
            var isSpecialSlot = place >= firstSlot && (place - firstSlot) % SpecialSpacing == 0;
            var block = levels[place].Block;
            if (levels[place].Special != isSpecialSlot)
                Swap(levels, place, levels.FindIndex(place, level => level.Block == block && level.Special == isSpecialSlot));
        }
    }

    // One swap for each place and no more: a full sort would give players a different main line.
    static void PullEarlierIdsForward(List<LevelBlock> levels)
    {
        var placesOfAKind = Enumerable.Range(0, levels.Count).ToLookup(place => (levels[place].Block, levels[place].Special));
        foreach (var places in placesOfAKind.Select(kind => kind.ToList()))
        {
            foreach (var (index, place) in places.Index())
            {
                var id = levels[place].ID;
                if (places.FindIndex(index, later => levels[later].ID < id) is >= 0 and var found)
                    Swap(levels, place, places[found]);
            }
        }
    }

    static void Swap(List<LevelBlock> levels, int place, int other)
    {
        if (other >= 0)
            (levels[place], levels[other]) = (levels[other], levels[place]);
    }
}
