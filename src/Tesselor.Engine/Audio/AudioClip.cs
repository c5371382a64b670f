namespace Tesselor.Engine;

/// <summary>A PCM WAV file. The host reads the samples; the engine needs only the length, in seconds.</summary>
public sealed record AudioClip(string Name, string File, float Length)
{
    internal static AudioClip Read(string file)
    {
        const int FileHeader = 12, ByteRateOffset = 8;

        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        var bytesPerSecond = 1;
        for (long chunk = FileHeader; ;)
        {
            reader.BaseStream.Position = chunk;
            var (id, size) = (reader.ReadBytes(4), reader.ReadUInt32());
            if ("data"u8.SequenceEqual(id))
                return new(Path.GetFileNameWithoutExtension(file), file, (float)size / bytesPerSecond);

            chunk = reader.BaseStream.Position + size + size % 2;
            if ("fmt "u8.SequenceEqual(id))
            {
                reader.BaseStream.Position += ByteRateOffset;
                bytesPerSecond = reader.ReadInt32();
            }
        }
    }
}
