namespace Tesselor.Engine;

/// <summary>Tweens, pauses and calls that follow one another.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0, null)
{
    readonly List<(float Start, Tween Step)> steps = [];

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(Duration, step);

    /// <summary>Plays a tween together with the one before.</summary>
    public Sequence Join(Tween step) => Insert(steps[^1].Start, step);

    /// <summary>Plays a tween at a given time.</summary>
    public Sequence Insert(float start, Tween step)
    {
        App.Current.Tweens.Remove(step);
        steps.Add((start, step));
        Duration = Math.Max(Duration, start + step.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Tween(Owner, 0, null).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, step) in steps)
            step.Rewind();
    }

    private protected override void Show(float time)
    {
        foreach (var (start, step) in steps)
        {
            // At the very end every step is due, however the sums of the starts were rounded.
            if (time >= start && !IsDone)
                step.Seek(time < Duration ? time - start : step.Length);
        }
    }
}
