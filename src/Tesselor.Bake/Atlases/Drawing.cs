/*
 * Turns an SVG file into a bitmap in two steps. Load takes the size, scale and border from the
 * root element's attributes, so callers can plan a layout before anything is drawn. Render opens
 * the file again and rasterises it at the pixel size derived from them, so the file must still be
 * there.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tesselor.Bake;

/// <summary>
/// An SVG file whose width and height are canvas units. Its root may carry <c>data-scale</c> (pixels per unit) and
/// <c>data-slice</c> (the nine-slice border: one number, or left, top, right and bottom).
/// </summary>
sealed record Drawing(string File, float Width, float Height, float Scale, float[] Border)
{
    const float DefaultScale = 2;

    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>
    /// Rounds up so that a fractional size keeps its edge: 10.3 units at scale 2 are 20.6 pixels,
    /// stored as 21.
    /// </summary>
    public SKSizeI Pixels => new((int)MathF.Ceiling(Width * Scale), (int)MathF.Ceiling(Height * Scale));

    public static Drawing Load(string file)
    {
        try
        {
            var root = XElement.Load(file);
            float[] border = Numbers(root, "data-slice") switch
            {
                [] => [0, 0, 0, 0],
                [var all] => [all, all, all, all],
                { Length: 4 } sides => sides,
                _ => throw new FormatException("data-slice takes one number or four."),
            };
            // Each attribute must hold exactly one positive number; a unit, as in 64px, already
            // fails to parse in Numbers.
            if ((Numbers(root, "width"), Numbers(root, "height")) is not ([> 0 and var width], [> 0 and var height]))
                throw new FormatException("The root needs a width and a height.");
            return new(file, width, height, Numbers(root, "data-scale").FirstOrDefault(DefaultScale), border);
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new InvalidDataException($"{file}: {e.Message}", e);
        }
    }

    /// <summary>The drawing as premultiplied RGBA.</summary>
    public SKBitmap Render()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(File) ?? throw new InvalidDataException($"{File}: Not an SVG drawing.");
        var bitmap = new SKBitmap(Pixels.Width, Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Uses the rounded size rather than Scale, so the picture fills the bitmap to its rim: 21
        // / 10.3 is about 2.04, not 2.
        canvas.Scale(Pixels.Width / Width, Pixels.Height / Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// A missing attribute gives an empty array, which Load takes as no border, the default scale
    /// or a missing size.
    /// </summary>
    static float[] Numbers(XElement root, string attribute) =>
        Array.ConvertAll(
            root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture));
}
