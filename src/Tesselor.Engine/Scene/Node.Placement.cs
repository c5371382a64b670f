namespace Tesselor.Engine;

// All lengths are canvas units and y points up. The world's origin is the middle of the window.
public partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the parent to which it is tied, as fractions; apart, they make it stretch.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The fraction of its own rectangle that is its origin, about which it scales and turns.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where its pivot lies, counted from its anchors.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>A displacement for animations, which leaves <see cref="Position"/> to the layout.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Gives it the size of the whole window, also where that is wider than the canvas.</summary>
    public bool CoversWindow { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => CoversWindow ? App.Current.Stage.Viewport : AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>Its rectangle in its own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return Rect.At(-size * Pivot, size);
        }
    }

    public Rect WorldBounds => Bounds.Transform(LocalToWorld);

    /// <summary>Where its pivot lies, counted from its parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position + Offset;
        set => Position = value - AnchorPoint - Offset;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            if (Parent?.WorldScale is not { } above)
                Scale = value;
            else if (above.X != 0 && above.Y != 0)
                Scale = value / above;
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var fraction = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return Parent is null || fraction == Parent.Pivot ? Vector2.Zero : Parent.Size * (fraction - Parent.Pivot);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's coordinates; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
