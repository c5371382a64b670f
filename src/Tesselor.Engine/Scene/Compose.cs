namespace Tesselor.Engine;

/// <summary>The words in which templates are written. Each returns its node, and none moves a pivot unless it says so.</summary>
public static class Compose
{
    /// <summary>Adds children, back to front.</summary>
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        node.AddComponent(component);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Size = new(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new(scale);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.Rotation = degrees;
        return node;
    }

    public static T Faded<T>(this T node, float alpha) where T : Node
    {
        node.Alpha = alpha;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>Makes the pointer stop at it.</summary>
    public static T Blocking<T>(this T node) where T : Node
    {
        node.CatchesPointer = true;
        return node;
    }

    /// <summary>Sets its pivot, the point that the placing words put in place.</summary>
    public static T Pivoted<T>(this T node, float x, float y) where T : Node
    {
        node.Pivot = new(x, y);
        return node;
    }

    /// <summary>Puts its pivot this far right of and above its parent's middle.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.TieX(0.5f, x).TieY(0.5f, y);

    public static T Centred<T>(this T node) where T : Node => node.At(0, 0);

    /// <summary>Puts its pivot this far right of its parent's middle.</summary>
    public static T X<T>(this T node, float x) where T : Node => node.TieX(0.5f, x);

    /// <summary>Puts its pivot this far above its parent's middle.</summary>
    public static T Y<T>(this T node, float y) where T : Node => node.TieY(0.5f, y);

    /// <summary>Puts its pivot this far below its parent's upper edge.</summary>
    public static T Top<T>(this T node, float distance) where T : Node => node.TieY(1, -distance);

    public static T Bottom<T>(this T node, float distance) where T : Node => node.TieY(0, distance);

    public static T Left<T>(this T node, float distance) where T : Node => node.TieX(0, distance);

    public static T Right<T>(this T node, float distance) where T : Node => node.TieX(1, -distance);

    /// <summary>Stretches it over its parent, less a margin.</summary>
    public static T Fill<T>(this T node, float margin = 0) where T : Node => node.FillX(margin, margin).FillY(margin, margin);

    public static T FillX<T>(this T node, float left = 0, float right = 0) where T : Node
    {
        node.TieX(0, float.Lerp(left, -right, node.Pivot.X), span: 1);
        node.SizeDelta = node.SizeDelta with { X = -left - right };
        return node;
    }

    public static T FillY<T>(this T node, float top = 0, float bottom = 0) where T : Node
    {
        node.TieY(0, float.Lerp(bottom, -top, node.Pivot.Y), span: 1);
        node.SizeDelta = node.SizeDelta with { Y = -top - bottom };
        return node;
    }

    /// <summary>Gives it the size of the whole window.</summary>
    public static T FillWindow<T>(this T node) where T : Node
    {
        node.CoversWindow = true;
        return node;
    }

    static T TieX<T>(this T node, float anchor, float x, float span = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMin with { X = anchor };
        node.AnchorMax = node.AnchorMax with { X = anchor + span };
        node.Position = node.Position with { X = x };
        return node;
    }

    static T TieY<T>(this T node, float anchor, float y, float span = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMin with { Y = anchor };
        node.AnchorMax = node.AnchorMax with { Y = anchor + span };
        node.Position = node.Position with { Y = y };
        return node;
    }
}
