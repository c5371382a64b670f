namespace Tesselor.Tools;

/// <summary>
/// The order in which card groups hand out their cards: always the heaviest card left among the open groups. A group's
/// cards weigh less the more it has dealt, and the further it stands behind the oldest unfinished group.
/// </summary>
public sealed class GenCardGroupOrder
{
    const int RowNum = GenCardOrder.EachGroupCardNum;
    const int ColNum = 9;
    const int StartSameTimeCount = 3;

    static readonly double[] FirstCardValues =
        [130.5527548, 55.52243594, 35.25877319, 25.83129373, 20.3816537, 16.83084295, 14.33368524, 12.48178793, 11.05366574];

    /// <summary>A row for each card of a group, a column for each open group.</summary>
    static readonly double[] CardValues =
        [.. Enumerable.Range(1, RowNum).SelectMany(card => FirstCardValues.Select(value => value / card))];

    readonly List<int> cardGroupSeq = [];
    HashSet<int> hasFindIdxes = [];
    int curFirstCardGroupId = 1;

    /// <summary>The key of the group whose completion ends the sequence; keys count from 1.</summary>
    public int MaxCardGroupId { get; init; } = 5;

    /// <summary>The group keys in dealing order. The open groups run ahead, so keys beyond the last group occur too.</summary>
    public List<int> Gen()
    {
        while (!IsFinish())
        {
            var idx = FindBiggestIdx(CalcSameTimeColCount());
            hasFindIdxes.Add(idx);
            cardGroupSeq.Add(CalcCardGroupId(idx));
            if (IsCollect1Col())
                MoveForward();
        }
        return cardGroupSeq;
    }

    public int CalcSameTimeColCount() => Math.Min(curFirstCardGroupId - 1 + StartSameTimeCount, ColNum);

    /// <summary>The heaviest cell not yet taken in the first columns, or -1.</summary>
    public int FindBiggestIdx(int colNum) =>
        Enumerable.Range(0, CardValues.Length).Where(idx => idx % ColNum < colNum && !hasFindIdxes.Contains(idx))
            .OrderByDescending(idx => CardValues[idx]).FirstOrDefault(-1);

    public int CalcCardGroupId(int idx) => curFirstCardGroupId + idx % ColNum;

    public bool IsCollect1Col() => hasFindIdxes.Count(idx => idx % ColNum == 0) == RowNum;

    public void MoveForward()
    {
        hasFindIdxes = [.. hasFindIdxes.Where(idx => idx % ColNum != 0).Select(idx => idx - 1)];
        curFirstCardGroupId++;
    }

    public bool IsFinish() => cardGroupSeq.Count(key => key == MaxCardGroupId) == RowNum;
}
