/*
 * Holds the vertices of quads that can go in one draw call, and the area that each may touch.
 * Batcher calls Restart to set the texture and clip, asks Takes and Overlaps where a new quad may
 * go, then calls Add. Batches are reused, so the vertex array only grows, and what lies past 4 *
 * Quads is left over from earlier use.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Tesselor.Desktop;

/// <summary>The quads of one draw call: they share a texture and a clip.</summary>
sealed class Batch
{
    /// <summary>
    /// Indices are shorts: 8192 quads have 32768 vertices, and the last, 32767, is the largest
    /// short.
    /// </summary>
    public const int MostQuads = 8192;

    readonly List<Rect> areas = [];
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[64];
    Rect bounds;

    public Texture2D Texture { get; private set; } = null!;
    public Rect Clip { get; private set; }
    public int Quads => areas.Count;
    public VertexPositionColorTexture[] Vertices => vertices;

    public void Restart(Texture2D texture, Rect clip)
    {
        (Texture, Clip) = (texture, clip);
        areas.Clear();
    }

    public bool Takes(Texture2D texture, Rect clip) => texture == Texture && clip == Clip && Quads < MostQuads;

    public bool Overlaps(Rect area)
    {
        // The box around all the areas rules out most distant quads without a walk through the
        // list.
        if (bounds.Intersect(area).IsEmpty)
            return false;
        foreach (var other in CollectionsMarshal.AsSpan(areas))
        {
            if (!other.Intersect(area).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>Adds a quad, of which <paramref name="area"/> is the part of the window that it may touch.</summary>
    public void Add(in Quad quad, Rect area)
    {
        var first = 4 * Quads;
        if (first == vertices.Length)
            Array.Resize(ref vertices, 2 * first);
        // The first quad replaces the bounds, which is why Restart needn't reset them.
        bounds = first == 0 ? area : new(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max));
        areas.Add(area);

        var textureSize = new Vector2(Texture.Width, Texture.Height);
        var (top, bottom) = (Premultiplied(quad.Top), Premultiplied(quad.Bottom));
        for (var index = 0; index < 4; index++)
        {
            // Corners run top left, top right, bottom left, bottom right. Batcher's indices rely
            // on this order, and so does the choice of colour below.
            var corner = new Vector2(index % 2, index / 2);
            var (place, texel) = (Vector2.Transform(corner, quad.Transform), quad.Source.PointAt(corner) / textureSize);
            vertices[first + index] = new(new(place.X, place.Y, 0), index < 2 ? top : bottom, new(texel.X, texel.Y));
        }
    }

    static Color Premultiplied(Colour colour)
    {
        // AlphaBlend expects colours already multiplied by alpha: pure red at half alpha becomes
        // (128, 0, 0, 128).
        var alpha = Math.Clamp(colour.A, 0, 1);
        var bytes = Vector4.Round(255 * alpha * new Vector4(colour.R, colour.G, colour.B, 1));
        return new((int)bytes.X, (int)bytes.Y, (int)bytes.Z, (int)bytes.W);
    }
}

/// <summary>Pixels of a texture, and the transform that takes the unit square to where they are shown.</summary>
readonly record struct Quad(Rect Source, Matrix3x2 Transform, Colour Top, Colour Bottom);
