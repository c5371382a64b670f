namespace Tesselor.Desktop;

/// <summary>How much of each pixel a glyph covers. Its corner is given from the pen, with y downwards.</summary>
readonly record struct Coverage(int Left, int Top, int Width, int Height)
{
    public byte[] Values { get; private init; } = new byte[Width * Height];

    /// <summary>The shape grown all round. It must have an empty margin wider than <paramref name="radius"/>.</summary>
    public Coverage Grown(float radius)
    {
        var grown = this with { Values = [.. Values] };
        var reach = (int)MathF.Ceiling(radius);
        for (var y = reach; y < Height - reach; y++)
        {
            for (var x = reach; x < Width - reach; x++)
            {
                if (IsOnEdge(y * Width + x))
                    grown.AddDisc(x, y, reach, radius + Values[y * Width + x] / 255f);
            }
        }
        return grown;
    }

    bool IsOnEdge(int i) => Values[i] > 0 && (Values[i - 1] & Values[i + 1] & Values[i - Width] & Values[i + Width]) < 255;

    void AddDisc(int centreX, int centreY, int reach, float radius)
    {
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var cover = (byte)(255 * Math.Clamp(radius - MathF.Sqrt(x * x + y * y), 0, 1));
                ref var value = ref Values[(centreY + y) * Width + centreX + x];
                value = Math.Max(value, cover);
            }
        }
    }
}
