using System.Runtime.InteropServices;

namespace Tesselor.Engine;

/// <summary>A frame's picture, back to front. Nodes add to it in their own coordinates.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];
    Matrix3x2 toWindow;
    float alpha;
    Rect clip;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Adds a part of a page, stretched over an area.</summary>
    public void AddQuad(string page, Rect source, Rect area, Colour top, Colour bottom)
    {
        if (area.IsEmpty || (top.A <= 0 && bottom.A <= 0) || area.Transform(toWindow).Intersect(clip).IsEmpty)
            return;
        commands.Add(new()
        {
            Page = page,
            Source = source,
            Transform = new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y) * toWindow,
            Colour = top.Faded(alpha),
            BottomColour = bottom.Faded(alpha),
            Clip = clip,
        });
    }

    /// <summary>Adds a line in a label's style, with its aligned end at a point.</summary>
    public void AddText(string line, Label style, float fontSize, Vector2 at, Colour colour, float stroke)
    {
        if (line.Length == 0 || colour.A <= 0)
            return;
        commands.Add(new()
        {
            Text = line,
            FontSize = fontSize,
            Weight = style.Weight,
            Alignment = style.Align.Fraction(),
            Stroke = stroke,
            Transform = new Matrix3x2(1, 0, 0, -1, at.X, at.Y) * toWindow,
            Colour = colour.Faded(alpha),
            Clip = clip,
        });
    }

    internal void Clear(float scale)
    {
        commands.Clear();
        Scale = scale;
    }

    internal void Enter(Matrix3x2 nodeToWindow, float nodeAlpha, Rect windowClip) =>
        (toWindow, alpha, clip) = (nodeToWindow, nodeAlpha, windowClip);
}
