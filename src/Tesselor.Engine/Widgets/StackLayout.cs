namespace Tesselor.Engine;

/// <summary>Lines its active children up, left to right or top to bottom, and is as long as they are.</summary>
public class StackLayout(Axis axis, float spacing = 0) : Node
{
    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set => Change(ref field, value); }

    public static StackLayout Row(float spacing, params IEnumerable<Node> children) =>
        new StackLayout(Axis.Horizontal, spacing).With(children);

    public static StackLayout Column(float spacing, params IEnumerable<Node> children) =>
        new StackLayout(Axis.Vertical, spacing).With(children);

    protected override void Arrange()
    {
        var (along, gap) = (Padding, 0f);
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var (length, pivot) = Extent(child);
            if (axis == Axis.Horizontal)
                child.Left(along + gap + length * pivot);
            else
                child.Top(along + gap + length * pivot);
            (along, gap) = (along + gap + length, spacing);
        }

        if (axis == Axis.Horizontal)
            Width = along + Padding;
        else
            Height = along + Padding;
    }

    /// <summary>A child's length along the axis, and the fraction of it that comes before its position.</summary>
    (float Length, float Pivot) Extent(Node child) => (axis, child) switch
    {
        (Axis.Horizontal, Label { Width: 0 } label) => (label.TextSize.X, label.Align.Fraction()),
        (Axis.Vertical, Label { Height: 0 } label) => (label.TextSize.Y, label.VerticalAlign.Fraction()),
        (Axis.Horizontal, _) => (child.Width, child.Pivot.X),
        _ => (child.Height, 1 - child.Pivot.Y),
    };
}
