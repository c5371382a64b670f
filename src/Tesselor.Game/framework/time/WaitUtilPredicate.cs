namespace Tesselor.Framework;

/// <summary>A wait that lasts for as long as its predicate is false.</summary>
public sealed class WaitUtilPredicate(Func<bool> m_Predicate)
{
    public bool keepWaiting => !m_Predicate();

    /// <summary>Asks once a frame, until the wait is over.</summary>
    public Task Run() => Wait.Until(() => !keepWaiting);
}
