namespace Tesselor.Framework;

/// <summary>Drives the timers, once a frame and in the order in which they were added.</summary>
public sealed class QelTimerManager : Node
{
    readonly List<QelTimer> _timers = [];
    readonly List<QelTimer> _timersToAdd = [];

    /// <summary>Lists a timer from the next pass on, unless it is listed already.</summary>
    public void RegisterTimer(QelTimer timer)
    {
        if (!_timers.Contains(timer) && !_timersToAdd.Contains(timer))
            _timersToAdd.Add(timer);
    }

    protected override void Update()
    {
        _timers.AddRange(_timersToAdd);
        _timersToAdd.Clear();
        foreach (var timer in _timers)
            timer.Update();
        _timers.RemoveAll(static timer => timer.IsDone);
    }
}
