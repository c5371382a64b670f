namespace Tarnwick.EventManager;

/// <summary>The names of the events that the framework itself sends.</summary>
public abstract class QelEventName
{
    public const string FinishCloseUI = "finishCloseUI";
}
