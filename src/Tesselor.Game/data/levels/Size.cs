namespace Tesselor.Data;

/// <summary>An extent in columns and rows.</summary>
public readonly record struct Size(int Width, int Height);

/// <summary>An extent that need not be whole.</summary>
public readonly record struct FSize(float width, float height)
{
    public FSize(Vector2 size) : this(size.X, size.Y) { }
}
