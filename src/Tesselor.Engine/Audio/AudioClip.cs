/*
 * Finds a WAV file's format and sample range by walking its chunks, without loading the samples.
 */
namespace Tesselor.Engine;

/// <summary>A WAV file of 16-bit PCM, and where in it the samples lie. The host reads them.</summary>
public sealed record AudioClip(string Name, string File, int Channels, int SampleRate, long SampleStart, int SampleBytes)
{
    /// <summary>In seconds.</summary>
    public float Length => (float)SampleBytes / (SampleRate * Channels * sizeof(short));

    internal static AudioClip Read(string file)
    {
        const int FileHeader = 12;

        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        var (channels, sampleRate) = (1, 1);
        // Without a data chunk the walk runs past the end, where ReadUInt32 throws
        // EndOfStreamException.
        for (long chunk = FileHeader; ;)
        {
            reader.BaseStream.Position = chunk;
            var (id, size, start) = (reader.ReadBytes(4), reader.ReadUInt32(), reader.BaseStream.Position);
            // The format chunk must come earlier, or channels and rate are still 1.
            if ("data"u8.SequenceEqual(id))
                return new(Path.GetFileNameWithoutExtension(file), file, channels, sampleRate, start, (int)size);

            // Odd-sized chunks carry a padding byte. A 16-byte chunk at 12 has its body at 20, so
            // the next starts at 36.
            chunk = start + size + size % 2;
            if ("fmt "u8.SequenceEqual(id))
                (_, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        }
    }
}
