namespace Tesselor.LocalServices;

/// <summary>The named values of a call, in the order in which they are written. A null one is left out.</summary>
sealed class Details : Dictionary<string, object?>
{
    /// <summary>A copy that shares nothing that its owner could change.</summary>
    public static Details Of<T>(IEnumerable<KeyValuePair<string, T>> values)
    {
        var copy = new Details();
        foreach (var (name, value) in values)
            copy[name] = value is IEnumerable<string> texts ? texts.ToArray() : value;
        return copy;
    }
}
