using System.Collections.Concurrent;

namespace Tesselor.Engine;

/// <summary>Brings work that was awaited on the main thread back into the frame loop.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain(App app)
    {
        // Only what is there now: work that posts itself again must not hold up the frame.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            app.Guard(static it => it.Callback(it.State), work);
    }
}
