namespace Tesselor.Store;

/// <summary>So many of one kind of reward.</summary>
public sealed class RewardData
{
    public RewardType type;
    public int count;
}

/// <summary>The kinds of reward; <see cref="END"/> is their number.</summary>
public enum RewardType { Cash, Hint, Hammer, END }
