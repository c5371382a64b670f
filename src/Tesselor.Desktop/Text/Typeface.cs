using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Tesselor.Desktop;

/// <summary>One font file. Lengths are in ems. It only reads its file's bytes, so any thread may use it.</summary>
sealed unsafe class Typeface
{
    readonly stbtt_fontinfo font;
    readonly float em;

    public Typeface(string file)
    {
        var data = File.ReadAllBytes(file);
        var isCollection = data.AsSpan().StartsWith("ttcf"u8);
        font = CreateFont(data, isCollection ? BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(12)) : 0)
            ?? throw new InvalidDataException($"'{file}' is not a font.");
        em = stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    public Glyph GlyphOf(int codePoint) => new(this, stbtt_FindGlyphIndex(font, codePoint));

    public float Advance(int glyph)
    {
        int advance, bearing;
        stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
        return advance * em;
    }

    public float Kerning(int left, int right) => stbtt_GetGlyphKernAdvance(font, left, right) * em;

    /// <summary>Rasterises a glyph at <paramref name="size"/> pixels to the em, a fraction of a pixel to the right.</summary>
    public Coverage Rasterise(int glyph, float size, float shift, int margin)
    {
        var scale = size * em;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        if (width <= 0 || height <= 0)
            return default;

        var coverage = new Coverage(left - margin, top - margin, width + 2 * margin, height + 2 * margin);
        fixed (byte* corner = &coverage.Values[margin * coverage.Width + margin])
            stbtt_MakeGlyphBitmapSubpixel(font, corner, width, height, coverage.Width, scale, scale, shift, 0, glyph);
        return coverage;
    }
}

readonly record struct Glyph(Typeface Face, int Index)
{
    public bool IsMissing => Index == 0;
}
