/*
 * Holds the tweens in progress and, once per unpaused frame, advances them under a guard, then
 * drops the finished ones.
 */
namespace Tesselor.Engine;

/// <summary>The running tweens of a run.</summary>
sealed class Tweens
{
    readonly List<Tween> running = [], advancing = [];

    public void Add(Tween tween)
    {
        if (!running.Contains(tween))
            running.Add(tween);
    }

    public void Remove(Tween tween) => running.Remove(tween);

    public void Kill(Node owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Advance(App app)
    {
        // Walks a copy, since a callback that adds or removes a tween would break enumeration of
        // the running list; one added meanwhile first advances next frame.
        advancing.AddRange(running);
        foreach (var tween in advancing)
            app.Guard(static it => it.Advance(App.Current.Time.Delta), tween);
        advancing.Clear();
        running.RemoveAll(static tween => tween.IsDone);
    }
}
