namespace Tesselor.Engine;

/// <summary>Lets <see cref="Stage.CollidersAt"/> find its node, while it is enabled.</summary>
public sealed class Collider : Component
{
    /// <summary>The box around the node's pivot; without one, the node's own rectangle.</summary>
    public Vector2? Size { get; set; }

    public bool Contains(Vector2 world)
    {
        var box = Size is { } size ? Rect.Around(Vector2.Zero, size) : Node.Bounds;
        return Node.WorldScale is { X: not 0, Y: not 0 } && box.Contains(Node.ToLocal(world));
    }
}
