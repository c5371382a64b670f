using SkiaSharp;

namespace Tesselor.Bake;

static class Png
{
    public static byte[] Straight(SKBitmap bitmap) => Encode(bitmap.Info, bitmap);

    /// <summary>Calling the pixels straight keeps the encoder from dividing the alpha back out.</summary>
    public static byte[] Premultiplied(SKBitmap bitmap) => Encode(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap);

    static byte[] Encode(SKImageInfo info, SKBitmap bitmap)
    {
        using var pixels = new SKPixmap(info, bitmap.GetPixels());
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6));
        return data!.ToArray();
    }
}
