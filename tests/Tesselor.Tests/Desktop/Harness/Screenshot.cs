using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesselor.Tests.Desktop;

/// <summary>Pixels read off a screen, row by row, with red, green and blue in the low three bytes.</summary>
public sealed class Screenshot(int width, int height, int[] pixels)
{
    const int Rgb = 0xFFFFFF;

    public int Width => width;

    public int Height => height;

    /// <summary>How many different colours it holds: 1 for a blank window, hundreds for a drawn one.</summary>
    public int Colours => pixels.DistinctBy(pixel => pixel & Rgb).Count();

    public int this[int x, int y] => pixels[y * width + x] & Rgb;

    public void Save(string file)
    {
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
