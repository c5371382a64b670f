namespace Tesselor.Engine;

/// <summary>Keyframed tracks and timed events, played by an <see cref="Animator"/>.</summary>
/// <param name="length">Seconds; it grows to hold the last keyframe and event.</param>
public sealed class Clip(float length = 0)
{
    readonly List<(Action<float> Show, Keyframe[] Keys)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Length { get; private set; } = length;
    public bool Loops { get; private set; }

    internal List<(float Time, Action Action)> Events => events;

    /// <summary>Animates any number. It holds its first value before the first key, and its last after the last.</summary>
    public Clip Track(Action<float> show, params Keyframe[] keys)
    {
        tracks.Add((show, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    public Clip Fade(Node node, params Keyframe[] keys) => Track(value => node.Alpha = value, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.Scale = new(value), keys);

    public Clip Turn(Node node, params Keyframe[] keys) => Track(value => node.Rotation = value, keys);

    public Clip SlideX(Node node, params Keyframe[] keys) => Track(value => node.Offset = node.Offset with { X = value }, keys);

    public Clip SlideY(Node node, params Keyframe[] keys) => Track(value => node.Offset = node.Offset with { Y = value }, keys);

    /// <summary>Runs an action each time the clip passes a moment.</summary>
    public Clip At(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    internal void Show(float time)
    {
        foreach (var (show, keys) in tracks)
            show(ValueAt(keys, time));
    }

    static float ValueAt(Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
