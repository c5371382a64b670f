namespace Tarnwick.Track;

/// <summary>The tracking bus: hands each record at once to the listeners of its type.</summary>
public sealed class TrackEventMng
{
    public enum Priority { Low, High }

    static readonly PerRun<TrackEventMng> instance = new(() => new TrackEventMng());

    readonly Dictionary<string, List<Action<TrackEvent>>> listenerList = [];

    /// <summary>What the lists hold for a listener of another shape. Made once, so that it is found again and removed.</summary>
    readonly Dictionary<Delegate, Action<TrackEvent>> adapted = [];

    public static TrackEventMng Instance => instance.Value;

    /// <summary>Adds a listener, unless the type has it already: a high one ahead of all others, a low one behind them.</summary>
    public void AddEventListener(string type, Action<TrackEvent> listener, Priority priority = Priority.Low)
    {
        if (!listenerList.TryGetValue(type, out var listeners))
            listenerList[type] = listeners = [];
        if (!listeners.Contains(listener))
            listeners.Insert(priority == Priority.High ? 0 : listeners.Count, listener);
    }

    /// <summary>Adds a listener that hears one class of record. Any other class is logged under its name.</summary>
    public void AddEventListener<T>(string type, string name, Action<T> listener, Priority priority = Priority.Low)
        where T : TrackEvent => AddEventListener(type, Adapt(listener, () => e =>
        {
            if (e is T record)
                listener(record);
            else
                Log.Error($"{name} Error Type:{e.Type}");
        }), priority);

    /// <summary>Adds a listener that needs nothing from the record.</summary>
    public void AddEventListener(string type, Action listener, Priority priority = Priority.Low) =>
        AddEventListener(type, Adapt(listener, () => _ => listener()), priority);

    /// <summary>Removes a listener, in whichever shape it was added.</summary>
    public void RemoveEventListener(string type, Delegate listener)
    {
        if ((adapted.GetValueOrDefault(listener) ?? listener as Action<TrackEvent>) is { } entry)
            listenerList.GetValueOrDefault(type)?.Remove(entry);
    }

    /// <summary>Calls the listeners, which must leave their own type's list alone. False when the type never had one.</summary>
    public bool DispatchEvent(TrackEvent e)
    {
        if (!listenerList.TryGetValue(e.Type, out var listeners))
            return false;

        foreach (var listener in listeners)
            listener(e);
        return true;
    }

    Action<TrackEvent> Adapt(Delegate listener, Func<Action<TrackEvent>> make)
    {
        if (!adapted.TryGetValue(listener, out var entry))
            adapted[listener] = entry = make();
        return entry;
    }
}
