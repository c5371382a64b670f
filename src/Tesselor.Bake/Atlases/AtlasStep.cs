using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Tesselor.Bake;

/// <summary>
/// Packs one folder of content/art into a premultiplied page and an index. A line of the index is a sprite's name, its
/// rectangle on the page in pixels, then its width, height and border (left, top, right, bottom) in canvas units.
/// </summary>
public sealed class AtlasStep(string atlas) : IBakeStep
{
    internal const string Art = "content/art";
    internal const string Code = "src/Tesselor.Bake/Atlases";

    const int Margin = 4;

    public string Name => atlas;

    public IEnumerable<string> Sources => [$"{Art}/{atlas}", Code];

    public static IEnumerable<AtlasStep> All(string root) =>
        Directory.GetDirectories(Path.Combine(root, Art))
            .Where(folder => Directory.EnumerateFiles(folder, "*.svg").Any())
            .Order(StringComparer.Ordinal)
            .Select(folder => new AtlasStep(Path.GetFileName(folder)));

    public IEnumerable<Asset> Bake(string root)
    {
        var files = Directory.GetFiles(Path.Combine(root, Art, atlas), "*.svg").Order(StringComparer.Ordinal);
        var drawings = files.Select(Drawing.Load).ToArray();
        var packing = Packing.Smallest(Array.ConvertAll(drawings, BoxFor));

        using var page = new SKBitmap(packing.Page.Width, packing.Page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Empty);
        var index = new StringBuilder();
        foreach (var (drawing, place) in drawings.Zip(packing.Places))
        {
            using var sprite = drawing.Render();
            Extrude(sprite, page, SKRectI.Create(place, BoxFor(drawing)));
            index.Append(IndexLine(drawing, place.X + Margin, place.Y + Margin));
        }

        return
        [
            new($"Textures/{atlas}.png", Png.Premultiplied(page)),
            new($"Textures/{atlas}.tsv", Encoding.UTF8.GetBytes(index.ToString())),
        ];
    }

    static string IndexLine(Drawing drawing, int x, int y)
    {
        float[] numbers = [x, y, drawing.Pixels.Width, drawing.Pixels.Height, drawing.Width, drawing.Height, .. drawing.Border];
        return $"{drawing.Name}\t{string.Join('\t', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)))}\n";
    }

    static SKSizeI BoxFor(Drawing drawing) => new(Padded(drawing.Pixels.Width), Padded(drawing.Pixels.Height));

    static int Padded(int side) => (side + 2 * Margin + Packing.Grid - 1) / Packing.Grid * Packing.Grid;

    // The sprite's edge pixels run on to the rim of its box, so filtering never pulls in a neighbour or a gap.
    static void Extrude(SKBitmap sprite, SKBitmap page, SKRectI box)
    {
        var from = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        var (width, height, stride) = (sprite.Width, sprite.Height, page.Width);
        for (var y = 0; y < box.Height; y++)
        {
            var row = from.Slice(Math.Clamp(y - Margin, 0, height - 1) * width, width);
            for (var x = 0; x < box.Width; x++)
                to[(box.Top + y) * stride + box.Left + x] = row[Math.Clamp(x - Margin, 0, width - 1)];
        }
    }
}
