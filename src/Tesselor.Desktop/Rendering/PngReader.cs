/*
 * Decodes a PNG file into a Bitmap. Read checks the format, joins the compressed data of the IDAT
 * chunks, and inflates it row by row straight into the bitmap. Unfilter then restores each row in
 * place from the finished row above, so rows must be decoded from the top down. Lanes and Nearest
 * let it work on a pixel's four channels at once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tesselor.Desktop;

/// <summary>Reads the one kind of PNG that the baker writes, several times as fast as MonoGame's reader of every kind.</summary>
public static class PngReader
{
    /// <summary>
    /// The order matters: the values 0 to 4 are the filter bytes of the PNG format.
    /// </summary>
    enum Filter { None, Left, Above, Average, Paeth }

    public static Bitmap Read(string file)
    {
        const int Signature = 8, Width = 16, Height = 20, Format = 24, ChunkOverhead = 12;
        ReadOnlySpan<byte> plainRgba = [8, 6, 0, 0, 0];

        ReadOnlySpan<byte> png = File.ReadAllBytes(file);
        if (png.Length < Format || !png[Format..].StartsWith(plainRgba))
            throw new InvalidDataException($"'{file}' is not a PNG of 8-bit RGBA; run scripts/bake.");

        var packed = new MemoryStream(png.Length);
        // A chunk is a length, a type, the data and a checksum, so it takes 12 bytes more than its
        // length says. The compressed stream may be split anywhere between IDAT chunks and must be
        // joined before it is inflated.
        for (var chunk = png[Signature..]; !chunk.IsEmpty; chunk = chunk[(Number(chunk) + ChunkOverhead)..])
        {
            if (chunk[4..].StartsWith("IDAT"u8))
                packed.Write(chunk.Slice(8, Number(chunk)));
        }
        packed.Position = 0;

        var bitmap = new Bitmap(Number(png[Width..]), Number(png[Height..]));
        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var filter = (Filter)rows.ReadByte();
            var row = bitmap.Row(y);
            rows.ReadExactly(row);
            // The first row has nothing above it, which the format counts as zeros.
            Unfilter(filter, row, y > 0 ? bitmap.Row(y - 1) : new byte[row.Length]);
        }
        return bitmap;
    }

    static int Number(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    // Each pixel is stored as its difference from a guess, which is made from its neighbours one channel to a lane.
    static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> rowAbove)
    {
        if (filter == Filter.None)
            return;
        var pixels = MemoryMarshal.Cast<byte, uint>(row);
        var pixelsAbove = MemoryMarshal.Cast<byte, uint>(rowAbove);
        // Left of the first pixel the neighbours count as zero too.
        Vector128<short> left = default, corner = default;
        for (var x = 0; x < pixels.Length; x++)
        {
            var above = Lanes(pixelsAbove[x]);
            var guess = filter switch
            {
                Filter.Left => left,
                Filter.Above => above,
                Filter.Average => left + above >> 1,
                _ => Nearest(left, above, corner),
            };
            // The sum wraps as a byte would: 250 stored with a guess of 10 gives 260, and so 4.
            // Lanes of 16 bits leave room for this, and for left + above in the average, which can
            // reach 510.
            left = Lanes(pixels[x]) + guess & Vector128.Create<short>(byte.MaxValue);
            corner = above;
            pixels[x] = Vector128.Narrow(left, left).AsUInt32().ToScalar();
        }
    }

    /// <summary>
    /// Spreads the four bytes over the lowest four lanes; the other four stay zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Lanes(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();

    /// <summary>Whichever of the three is nearest to left + above - corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Nearest(Vector128<short> left, Vector128<short> above, Vector128<short> corner)
    {
        // With the guess at left + above - corner, its distance to left comes down to above -
        // corner, and likewise for the others.
        var toLeft = Vector128.Abs(above - corner);
        var toAbove = Vector128.Abs(left - corner);
        var toCorner = Vector128.Abs(left + above - corner - corner);
        var other = Vector128.ConditionalSelect(Vector128.GreaterThan(toAbove, toCorner), corner, above);
        // Comparisons are strict, so ties go to left, then above, as the format demands. Left 10,
        // above 30 and corner 20 give distances 10, 10 and 0, so corner wins.
        return Vector128.ConditionalSelect(Vector128.GreaterThan(toLeft, Vector128.Min(toAbove, toCorner)), other, left);
    }
}
