using System.Runtime.CompilerServices;

namespace Tesselor.Engine;

/// <summary>A change over time. It starts by itself, and ends early when its owner is destroyed.</summary>
public class Tween
{
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay, elapsed;
    bool loops;

    /// <param name="owner">The node it belongs to.</param>
    /// <param name="duration">Seconds of game time.</param>
    /// <param name="begin">Runs when the change begins, so it can read where to start; returns what shows each fraction.</param>
    public Tween(Node owner, float duration, Func<Action<float>>? begin)
    {
        (Owner, Duration, this.begin) = (owner, duration, begin);
        App.Current.Tweens.Add(this);
    }

    public Node Owner { get; }
    public float Duration { get; private protected set; }
    public bool IsPaused { get; private set; }

    /// <summary>Whether it has run out or been killed.</summary>
    public bool IsDone { get; private set; }

    internal float Length => delay + Duration;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Holds it back for some seconds.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs an action when it ends, unless it was killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Repeats it without end, each time from where it first began.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    /// <summary>Plays it again from its beginning.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        App.Current.Tweens.Add(this);
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Awaiting a tween waits until it has run out or been killed.</summary>
    public TaskAwaiter GetAwaiter() => Wait.Until(() => IsDone).GetAwaiter();

    internal void Advance(float seconds)
    {
        if (Owner.IsDestroyed)
            Kill();
        if (!IsDone && !IsPaused)
            Seek(elapsed + seconds);
    }

    internal void Seek(float time)
    {
        elapsed = time;
        if (IsDone || time < delay)
            return;
        Show(Math.Min(time - delay, Duration));
        if (IsDone || time < Length)
            return;

        if (loops && Duration > 0)
        {
            Rewind();
            elapsed = delay + (time - delay) % Duration;
            return;
        }
        IsDone = true;
        completed?.Invoke();
    }

    internal virtual void Rewind() => (elapsed, IsDone) = (0, false);

    private protected virtual void Show(float time) => (apply ??= begin?.Invoke())?.Invoke(ease.Apply(Duration > 0 ? time / Duration : 1));
}
