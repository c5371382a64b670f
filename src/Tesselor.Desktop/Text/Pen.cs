using System.Text;

namespace Tesselor.Desktop;

/// <summary>Walks along a line glyph by glyph. Measuring and drawing both use it, so they always agree.</summary>
ref struct Pen(Fonts fonts, ReadOnlySpan<char> line, FontWeight weight)
{
    SpanRuneEnumerator characters = line.EnumerateRunes();

    public Glyph Glyph { get; private set; }

    /// <summary>Where <see cref="Glyph"/> starts, in ems; after the last one, the width of the line.</summary>
    public float X { get; private set; }

    public bool MoveNext()
    {
        var previous = Glyph;
        X += previous.Face?.Advance(previous.Index) ?? 0;
        if (!characters.MoveNext())
            return false;

        Glyph = fonts.GlyphOf(characters.Current, weight);
        if (Glyph.Face == previous.Face)
            X += Glyph.Face.Kerning(previous.Index, Glyph.Index);
        return true;
    }
}
