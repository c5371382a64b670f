using System.Runtime.InteropServices;

namespace Tesselor.Desktop;

/// <summary>A picture, row by row from the top, four bytes a pixel in the order RGBA.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public uint[] Pixels { get; } = new uint[width * height];

    public Span<byte> Row(int y) => MemoryMarshal.AsBytes(Pixels.AsSpan(y * Width, Width));

    /// <summary>Becomes its own next mipmap, at the start of the same array.</summary>
    public void Halve()
    {
        const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;

        var (pixels, stride) = (Pixels, Width);
        var (width, height) = (Width, Height) = (Width / 2, Height / 2);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Two channels are averaged at a time, each in its own half of a word.
                var at = 2 * (y * stride + x);
                var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + stride], pixels[at + stride + 1]);
                var low = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther);
                var high = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther);
                pixels[y * width + x] = (low + Rounding >> 2 & EveryOther) | (high + Rounding >> 2 & EveryOther) << 8;
            }
        }
    }
}
