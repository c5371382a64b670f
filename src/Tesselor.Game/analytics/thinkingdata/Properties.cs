namespace Tesselor.Analytics;

/// <summary>The properties of an event or of the player, in the order in which they were added.</summary>
public sealed class Properties : Dictionary<string, object?>
{
    /// <summary>A new map of the first's properties and then the second's. One that both have keeps its first place.</summary>
    public static Properties operator +(Properties first, Properties second)
    {
        var both = new Properties();
        foreach (var (name, value) in first.Concat(second))
            both[name] = value;
        return both;
    }
}
