namespace Tesselor.Data;

/// <summary>The order of the arranged main line.</summary>
public sealed class ArrangeLevelData : SavedRecord
{
    public int Version = 2;

    /// <summary>The difficulty index for which the queue was arranged; -1 before the first time.</summary>
    public int DiffIdx = -1;

    public List<int> FinishedLevel = [];

    /// <summary>The queue of level ids, head first.</summary>
    public List<int> ArrangedLevel = [];

    /// <summary>The head of the queue, or -1.</summary>
    public int GetLevelId() => ArrangedLevel is [var head, ..] ? head : -1;

    public void AddFinishedLevel(int nId)
    {
        if (!FinishedLevel.Contains(nId))
            FinishedLevel.Add(nId);
    }

    /// <summary>Moves ids from the head of the queue to the finished levels, for as long as there are any.</summary>
    public void FinishHead(int count = 1)
    {
        count = Math.Min(count, ArrangedLevel.Count);
        foreach (var id in ArrangedLevel[..count])
            AddFinishedLevel(id);
        ArrangedLevel.RemoveRange(0, count);
    }
}
