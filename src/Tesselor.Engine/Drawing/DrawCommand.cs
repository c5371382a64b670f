namespace Tesselor.Engine;

/// <summary>One sprite quad or one line of text, in window pixels.</summary>
public readonly record struct DrawCommand
{
    /// <summary>The atlas page of a quad; null for text.</summary>
    public string? Page { get; init; }

    /// <summary>The quad's pixels on its page.</summary>
    public Rect Source { get; init; }

    /// <summary>
    /// Leads to window pixels, with y downwards throughout. For a quad it starts from the unit square;
    /// for text, from units of the font size whose origin lies on the line's aligned end, halfway up its capitals.
    /// </summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>The colour of text, and of a quad's upper edge.</summary>
    public Colour Colour { get; init; }

    /// <summary>The colour of a quad's lower edge.</summary>
    public Colour BottomColour { get; init; }

    /// <summary>The part of the window that may be drawn on.</summary>
    public Rect Clip { get; init; }

    public string? Text { get; init; }

    /// <summary>The em size, before <see cref="Transform"/>.</summary>
    public float FontSize { get; init; }

    public FontWeight Weight { get; init; }

    /// <summary>How much of the line lies left of the origin: 0, a half or 1.</summary>
    public float Alignment { get; init; }

    /// <summary>How far the glyphs are thickened on every side, in the units of the font size.</summary>
    public float Stroke { get; init; }
}
