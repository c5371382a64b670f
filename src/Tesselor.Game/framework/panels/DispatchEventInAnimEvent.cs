namespace Tesselor.Framework;

/// <summary>Lets a clip's event send an event, without a payload, on the event bus.</summary>
public static class DispatchEventInAnimEvent
{
    public static void DispatchEvent(string eventName) => QelEventManager.Instance.SendEventMessage(eventName);
}
