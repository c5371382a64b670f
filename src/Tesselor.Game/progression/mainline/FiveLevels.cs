namespace Tesselor.Progression;

/// <summary>A level as the arranger sees it: its number of pieces, and whether it has an extra one.</summary>
public readonly record struct LevelBlock(int ID, int Block, bool Special);

/// <summary>Five levels that are played in a row, the smaller ones first.</summary>
public sealed class FiveLevels
{
    public const int Size = 5;

    public List<LevelBlock> List { get; } = [];

    /// <summary>The pieces of all five levels; 0 while the group is short.</summary>
    public int Block { get; private set; }

    /// <summary>A special level was added. One that was swapped in later doesn't count.</summary>
    public bool HasSpecial { get; private set; }

    /// <summary>Adds a level by its count. One of the largest count goes last, unless a special one stands there.</summary>
    public void AddLevelBlock(LevelBlock levelBlock, bool blockC)
    {
        HasSpecial |= levelBlock.Special;
        var before = blockC
            ? List.Exists(level => level.Special && level.Block == levelBlock.Block) ? List.Count - 1 : -1
            : List.FindIndex(level => level.Block > levelBlock.Block);
        List.Insert(before < 0 ? List.Count : before, levelBlock);

        if (List.Count == Size)
            Block = List.Sum(level => level.Block);
    }
}
