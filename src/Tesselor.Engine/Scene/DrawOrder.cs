/*
 * Flattens the node tree into a list, parents before children, with transform, opacity, clip and
 * touchability passed down, then sorts it by canvas order. The span that Of returns views a reused
 * list, so the next call overwrites it.
 */
using System.Runtime.InteropServices;

namespace Tesselor.Engine;

/// <summary>Lists the live nodes back to front, for drawing and for finding what the pointer is on.</summary>
sealed class DrawOrder
{
    readonly List<PlacedNode> nodes = [];
    readonly List<(int Order, int Index)> keys = [];

    public ReadOnlySpan<PlacedNode> Of(Node root, Rect window)
    {
        nodes.Clear();
        keys.Clear();
        Visit(root, new(root, Matrix3x2.Identity, 1, window, Touchable: true), order: 0);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(nodes));
        return CollectionsMarshal.AsSpan(nodes);
    }

    void Visit(Node node, in PlacedNode parent, int order)
    {
        if (!node.IsLive)
            return;
        order = node.SortOrder ?? order;
        var placed = new PlacedNode(
            node, node.LocalToParent * parent.ToWorld, node.Alpha * parent.Alpha, parent.Clip, parent.Touchable && !node.IgnoresPointer);
        // The index breaks ties, as the sort isn't stable: keys (0, 0), (5, 1), (0, 2) put the
        // third node before the second.
        keys.Add((order, nodes.Count));
        nodes.Add(placed);

        // Narrowed after the node was added, so its own edges clip just what lies below.
        if (node.ClipsChildren)
            placed = placed with { Clip = placed.Clip.Intersect(node.Bounds.Transform(placed.ToWorld)) };
        foreach (var child in node.ChildList)
            Visit(child, placed, order);
    }
}

/// <summary>A node with all that it inherits from those above it.</summary>
readonly record struct PlacedNode(Node Node, Matrix3x2 ToWorld, float Alpha, Rect Clip, bool Touchable)
{
    /// <summary>
    /// A node scaled to nothing has no inverse and catches nothing.
    /// </summary>
    public bool Catches(Vector2 world) =>
        Touchable && Node.CatchesPointer && Clip.Contains(world)
        && Matrix3x2.Invert(ToWorld, out var toLocal) && Node.Bounds.Contains(Vector2.Transform(world, toLocal));
}
