namespace Tarnwick.EventManager;

public delegate void QelEventHandle(BaseEventParams? obj);

/// <summary>The event bus: calls the handlers of a name at once, in the order in which they were registered.</summary>
public sealed class QelEventManager
{
    static readonly PerRun<QelEventManager> instance = new(() => new QelEventManager());

    // Delegates are immutable, so a handler that registers or removes others changes only the next send.
    readonly Dictionary<string, QelEventHandle?> eventCallback = [];

    public static QelEventManager Instance => instance.Value;

    /// <summary>Adds a handler. One that is added twice is called twice.</summary>
    public void RegisterEventMessage(string eventName, QelEventHandle handle) =>
        eventCallback[eventName] = eventCallback.GetValueOrDefault(eventName) + handle;

    /// <summary>Takes back the handler's latest registration, if it has one.</summary>
    public void UnRegisterEventMessage(string eventName, QelEventHandle handle) =>
        eventCallback[eventName] = eventCallback.GetValueOrDefault(eventName) - handle;

    public void SendEventMessage(string eventName, BaseEventParams? obj = null) =>
        eventCallback.GetValueOrDefault(eventName)?.Invoke(obj);
}
