namespace Tesselor.Engine;

/// <summary>The common tweens. Each starts from the value that it finds when it begins.</summary>
public static class Tweening
{
    /// <summary>Moves its <see cref="Node.LocalPosition"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 local, float seconds) =>
        node.Towards(() => node.LocalPosition, local, seconds, value => node.LocalPosition = value);

    public static Tween MoveToWorld(this Node node, Vector2 world, float seconds) =>
        node.Towards(() => node.WorldPosition, world, seconds, value => node.WorldPosition = value);

    /// <summary>Moves its <see cref="Node.Offset"/>.</summary>
    public static Tween SlideTo(this Node node, Vector2 offset, float seconds) =>
        node.Towards(() => node.Offset, offset, seconds, value => node.Offset = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.Towards(() => node.Scale, new Vector2(scale), seconds, value => node.Scale = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Towards(() => new(node.Alpha), new Vector2(alpha), seconds, value => node.Alpha = value.X);

    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        node.Towards(() => new(node.Rotation), new Vector2(degrees), seconds, value => node.Rotation = value.X);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Count(this Node owner, float from, float to, float seconds, Action<float> show) =>
        new(owner, seconds, () => fraction => show(float.Lerp(from, to, fraction)));

    public static Sequence Sequence(this Node owner) => new(owner);

    /// <summary>Runs an action after some game time, unless the node is gone by then.</summary>
    public static Tween Later(this Node owner, float seconds, Action action) => new Tween(owner, seconds, null).Then(action);

    /// <summary>Stops every tween that the node owns, where it is.</summary>
    public static void KillTweens(this Node node) => App.Current.Tweens.Kill(node);

    static Tween Towards(this Node owner, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return fraction => write(Vector2.Lerp(from, to, fraction));
        });
}
