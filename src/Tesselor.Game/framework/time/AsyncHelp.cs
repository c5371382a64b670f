namespace Tesselor.Framework;

/// <summary>The waits that the game's flows are written with. Each ends inside the frame loop, never within the call.</summary>
public static class AsyncHelp
{
    /// <summary>Waits for some game time, which stands still while the app is paused.</summary>
    public static Task Delay(float seconds) => Wait.Seconds(seconds);

    /// <summary>Asks the predicate once a frame until it holds. If it throws, so does the wait.</summary>
    public static Task WaitUntil(Func<bool> predicate) => new WaitUtilPredicate(predicate).Run();

    /// <summary>Plays a state, from its start if <paramref name="reset"/>, and waits until it has run.</summary>
    public static async Task PlayAnim(Animator animator, string stateName, bool reset = true)
    {
        animator.Play(stateName, reset);
        var length = await AnimUtil.GetStateLength(animator, stateName);
        await Delay(animator.Speed == 0 ? 0 : length / animator.Speed);
    }

    /// <summary>The network's time in seconds since 1970 UTC; 0 when it can't be had.</summary>
    public static Task<long> GetTimestamp() => NetworkTime.GetTimestamp();

    /// <summary>Gives work some real seconds, then cancels it and throws <see cref="TimeoutException"/>.</summary>
    public static async Task<T> Within<T>(float seconds, Func<CancellationToken, Task<T>> work)
    {
        var time = App.Current.Time;
        var due = time.Real + seconds;
        using var cancel = new CancellationTokenSource();
        var task = work(cancel.Token);
        await WaitUntil(() => task.IsCompleted || time.Real >= due);
        // The deadline wins: an answer that lay waiting through a pause is stale.
        if (time.Real < due)
            return await task;

        cancel.Cancel();
        throw new TimeoutException(FormattableString.Invariant($"No answer came within {seconds} seconds."));
    }
}
