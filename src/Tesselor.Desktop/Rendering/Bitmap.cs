using System.Runtime.InteropServices;
using StbImageSharp;

namespace Tesselor.Desktop;

/// <summary>A picture in memory, row by row from the top, four bytes a pixel in the order RGBA.</summary>
sealed class Bitmap(int width, int height, byte[] bytes)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public byte[] Bytes => bytes;
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan())[..(Width * Height)];

    public static Bitmap Load(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        return new(image.Width, image.Height, image.Data);
    }

    /// <summary>Becomes its own next mipmap.</summary>
    public void Halve()
    {
        const uint EveryOther = 0x00FF00FF, Rounding = 0x00020002;

        var pixels = Pixels;
        var stride = Width;
        (Width, Height) = (Width / 2, Height / 2);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Two channels are averaged at a time, each in its own half of a word.
                var at = 2 * (y * stride + x);
                var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + stride], pixels[at + stride + 1]);
                var low = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther);
                var high = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther);
                pixels[y * Width + x] = (low + Rounding >> 2 & EveryOther) | (high + Rounding >> 2 & EveryOther) << 8;
            }
        }
    }
}
