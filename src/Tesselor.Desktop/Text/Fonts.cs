using System.Text;

namespace Tesselor.Desktop;

/// <summary>The game's typeface in its weights. It needs no window, and any thread may use it.</summary>
public sealed class Fonts : ITextMetrics
{
    /// <summary>The height of the capitals, in ems.</summary>
    internal const float CapHeight = 0.711f;

    // Roboto has no Chinese, which the tools' texts are in.
    static readonly string[] SystemFallbacks =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts", "msyh.ttc"),
    ];

    readonly Lazy<Typeface>[] weights = Array.ConvertAll(Enum.GetNames<FontWeight>(),
        weight => new Lazy<Typeface>(() => new(Path.Combine(Installation.Fonts, $"Roboto-{weight}.ttf"))));

    readonly Lazy<Typeface?> fallback = new(() => SystemFallbacks.FirstOrDefault(File.Exists) is { } file ? new(file) : null);

    Fonts() { }

    public static Fonts Shared { get; } = new();

    public float Width(ReadOnlySpan<char> line, FontWeight weight)
    {
        var pen = new Pen(this, line, weight);
        while (pen.MoveNext()) { }
        return pen.X;
    }

    internal Glyph GlyphOf(Rune character, FontWeight weight)
    {
        var own = weights[(int)weight].Value;
        var glyph = own.GlyphOf(Rune.IsControl(character) ? ' ' : character.Value);
        return glyph.IsMissing && fallback.Value?.GlyphOf(character.Value) is { IsMissing: false } borrowed ? borrowed : glyph;
    }
}
