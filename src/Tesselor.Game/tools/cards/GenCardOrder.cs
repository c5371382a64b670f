namespace Tesselor.Tools;

/// <summary>Deals the cards of five groups from shuffled decks, and writes the order as a table.</summary>
public sealed class GenCardOrder(string toolDir, Action<string> report)
{
    public const int BeginCardGroupId = 102;
    public const int EndCardGroupId = 106;
    public const int EachGroupCardNum = 12;

    const int GroupCount = EndCardGroupId - BeginCardGroupId + 1;
    const int Seed = 1024;

    /// <summary>The card for each key of a group sequence; 0 for a key beyond the last group.</summary>
    public static List<int> CalcCardSeqFromGroupSeq(IEnumerable<int> seq) => [.. Deal(seq).Select(deal => deal.Card)];

    public void Gen() => PrintCSV(new GenCardGroupOrder { MaxCardGroupId = GroupCount }.Gen());

    /// <summary>Writes a line for each key: running number, key, place in the group, card.</summary>
    public void PrintCSV(IEnumerable<int> seq)
    {
        var path = Path.GetFullPath(Path.Combine(toolDir, "GenCardOrder.csv"));
        AtomicFile.Write(path, string.Concat(Deal(seq).Select((deal, i) => $"{i + 1}\t{deal.Key}\t{deal.Place}\t{deal.Card}\n")));
        report($"GenCardOrder path: {path}");
    }

    static IEnumerable<(int Key, int Place, int Card)> Deal(IEnumerable<int> seq)
    {
        var random = new Tarnwick.Random(Seed);
        var decks = Enumerable.Range(BeginCardGroupId, GroupCount).ToDictionary(
            group => group - BeginCardGroupId + 1,
            group => new Queue<int>(random.Shuffle(Enumerable.Range(group * 100 + 1, EachGroupCardNum).ToList())));

        foreach (var key in seq)
        {
            var deck = decks.GetValueOrDefault(key);
            yield return deck is null ? (key, 0, 0) : (key, EachGroupCardNum - deck.Count, deck.Dequeue());
        }
    }
}
