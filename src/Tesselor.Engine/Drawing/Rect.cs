namespace Tesselor.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect At(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 centre, Vector2 size) => At(centre - size / 2, size);

    /// <summary>The point at a fraction of each side, counted from <see cref="Min"/>.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one, transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new(Width, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new(0, Height), matrix));
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    /// <summary>What the edges take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
