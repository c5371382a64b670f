namespace Tesselor.Theming;

public enum Wrapping { Red, Blue, Purple, Green, Grey }

/// <summary>A present, 216 by 260 until it is scaled. It makes the clips that its owner's animator plays.</summary>
public sealed class GiftBox : Node
{
    /// <summary>The moment of <see cref="Opening"/> at which the lid flies off.</summary>
    public const float PopTime = 0.5f;

    const float LidRise = 96, LidShift = 62, LidTilt = -26;

    readonly Image body = new(), lid = new();
    readonly Node parcel = new("Parcel");

    public GiftBox(Wrapping wrapping = Wrapping.Red)
    {
        Wrapping = wrapping;
        // The parcel's pivot is its foot, on which it rocks and squashes.
        this.Sized(216, 260).With(parcel.Bottom(0).With(body.Y(74), lid.Y(186)));
    }

    public Wrapping Wrapping
    {
        get;
        set
        {
            field = value;
            var sprite = $"ui/gift_{value.ToString().ToLowerInvariant()}";
            (body.Sprite, lid.Sprite) = (Sprite.Get(sprite), Sprite.Get($"{sprite}_lid"));
            body.SizeToSprite();
            lid.SizeToSprite();
        }
    }

    /// <summary>The box shut and still.</summary>
    public Clip Closed() => Pose(lift: 0);

    /// <summary>The box with its lid off, as <see cref="Opening"/> leaves it.</summary>
    public Clip Opened() => Pose(lift: 1);

    /// <summary>The shut box rocks for a moment, to ask for a tap.</summary>
    public Clip Wiggle(float delay = 0) => Closed()
        .Turn(parcel, (delay, 0), (delay + 0.1f, 8), (delay + 0.28f, -7), (delay + 0.46f, 4), (delay + 0.7f, 0))
        .Track(Lift, (delay, 0), (delay + 0.2f, 0.1f), (delay + 0.6f, 0, Ease.OutBounce));

    /// <summary>The box shakes, crouches and throws its lid off, in one second.</summary>
    public Clip Opening() => new Clip()
        .Turn(parcel, (0, 0), (0.07f, 7), (0.15f, -7), (0.23f, 6), (0.31f, -4), (0.38f, 0))
        .Track(Stretch, (0.3f, 1), (PopTime, 0.8f), (PopTime + 0.1f, 1.14f), (1, 1, Ease.OutElastic))
        .Track(Lift, (PopTime, 0), (PopTime + 0.35f, 1, Ease.OutBack));

    Clip Pose(float lift) => new Clip().Turn(parcel, (0, 0)).Track(Stretch, (0, 1)).Track(Lift, (0, lift));

    void Stretch(float height) => parcel.Scale = new(2 - height, height);

    void Lift(float amount) => (lid.Offset, lid.Rotation) = (new Vector2(LidShift, LidRise) * amount, LidTilt * amount);
}
