namespace Tesselor.Data;

/// <summary>A table's rows by key. A later row with the same key takes the earlier one's place.</summary>
public abstract class Table<TKey, TElement>(string tableName, Func<string[], TElement> readRow, Func<TElement, TKey> keyOf)
    : TableBase(tableName)
    where TKey : notnull
    where TElement : ElementBase
{
    readonly OrderedDictionary<TKey, TElement> ElementList = [];
    List<TElement>? Elements;

    /// <summary>The row of that key, or null after a warning.</summary>
    public TElement? GetElement(TKey id)
    {
        if (ElementList.TryGetValue(id, out var element))
            return element;

        Log.Warning($"{tableName}表格中找不到主key为 {id} 的Element");
        return null;
    }

    public bool HaveElement(TKey id) => ElementList.ContainsKey(id);

    /// <summary>The rows in file order. Every caller gets the same list, so sort and filter a copy.</summary>
    public List<TElement> GetAllElement() => Elements ??= [.. ElementList.Values];

    protected override void resetTable()
    {
        ElementList.Clear();
        Elements = null;
    }

    protected override void parseTable()
    {
        for (var line = 1; line < tableData.Count; line++)
        {
            try
            {
                var element = readRow(tableData[line]);
                ElementList[keyOf(element)] = element;
            }
            catch (CellException error)
            {
                var heading = tableData[0].ElementAtOrDefault(error.Column) is { Length: > 0 } name ? $" ({name})" : "";
                throw Fault($"has a fault in line {line + 1}, column {error.Column + 1}{heading}: {error.Message}.", error);
            }
        }
    }
}
