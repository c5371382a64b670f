/*
 * Keeps the tasks that flows await until Poll finds their condition true or EndFrame runs. Both
 * swap their two lists first, so a wait added by a condition or a resumed flow lands in the other
 * list and is left for the next call.
 */
namespace Tesselor.Engine;

/// <summary>The waits of a run that have not ended yet.</summary>
sealed class Waits
{
    List<(Func<bool> Condition, TaskCompletionSource Source)> waiting = [], polled = [];
    List<TaskCompletionSource> frameEnd = [], ending = [];

    public Task Until(Func<bool> condition)
    {
        waiting.Add((condition, new()));
        return waiting[^1].Source.Task;
    }

    public Task EndOfFrame()
    {
        frameEnd.Add(new());
        return frameEnd[^1].Task;
    }

    public void Poll()
    {
        (waiting, polled) = (polled, waiting);
        foreach (var wait in polled)
        {
            try
            {
                if (wait.Condition())
                    wait.Source.SetResult();
                else
                    waiting.Add(wait);
            }
            catch (Exception error)
            {
                // The failed wait isn't queued again, and the rest are still polled.
                wait.Source.SetException(error);
            }
        }
        polled.Clear();
    }

    public void EndFrame()
    {
        (frameEnd, ending) = (ending, frameEnd);
        foreach (var source in ending)
            source.SetResult();
        ending.Clear();
    }
}
