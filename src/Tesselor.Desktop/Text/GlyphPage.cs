using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>One texture of the glyphs in use, packed in rows. When full it starts afresh, so it never grows with time.</summary>
sealed class GlyphPage(GraphicsDevice device) : IDisposable
{
    const int FirstSide = 1024, LargestSide = 4096;

    readonly Dictionary<GlyphStyle, GlyphImage> images = [];
    int x, y, rowHeight;

    public Texture2D Texture { get; private set; } = new(device, FirstSide, FirstSide);

    /// <summary>Whether a glyph has been turned away since the page was last emptied.</summary>
    public bool IsFull { get; private set; }

    public bool CanGrow => Texture.Width < LargestSide;

    /// <summary>The image is empty for a blank, and for a glyph that found no room.</summary>
    public GlyphImage this[GlyphStyle style] => images.TryGetValue(style, out var image) ? image : images[style] = Add(style);

    public void Empty()
    {
        images.Clear();
        (x, y, rowHeight, IsFull) = (0, 0, 0, false);
    }

    public void Grow()
    {
        var side = 2 * Texture.Width;
        Texture.Dispose();
        Texture = new(device, side, side);
    }

    public void Dispose() => Texture.Dispose();

    GlyphImage Add(GlyphStyle style)
    {
        var margin = 1 + (int)MathF.Ceiling(style.Stroke);
        var shape = IsFull ? default : style.Glyph.Face.Rasterise(style.Glyph.Index, style.Size, style.Shift, margin);
        if (shape.Width == 0)
            return default;

        if (x + shape.Width > Texture.Width)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        IsFull = shape.Width > Texture.Width || y + shape.Height > Texture.Height;
        if (IsFull)
            return default;

        if (style.Stroke > 0)
            shape = shape.Grown(style.Stroke);
        var white = Array.ConvertAll(shape.Values, static cover => cover * 0x01010101u);
        Texture.SetData(0, new(x, y, shape.Width, shape.Height), white, 0, white.Length);

        // Stopping halfway into the empty margin keeps filtering from reaching a neighbour.
        var inset = new Vector2(0.5f);
        var source = Rect.At(new Vector2(x, y) + inset, new Vector2(shape.Width, shape.Height) - 2 * inset);
        (x, rowHeight) = (x + shape.Width, Math.Max(rowHeight, shape.Height));
        return new(source, new Vector2(shape.Left, shape.Top) + inset);
    }
}

/// <summary>A glyph with its em size, its thickening and its offset within a pixel, all in pixels.</summary>
readonly record struct GlyphStyle(Glyph Glyph, float Size, float Stroke, float Shift);

/// <summary>A glyph's pixels on the page, and where their corner lies from the pen.</summary>
readonly record struct GlyphImage(Rect Source, Vector2 Offset);
