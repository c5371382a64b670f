/*
 * Sorts quads into batches by texture and clip, then draws the batches in order. A frame calls
 * Clear, then Add for its quads from back to front, then Draw. DrawCalls is also the number of
 * batches in use: those past it in the list are spares, kept with their arrays for later frames.
 * Textures belong to the callers, so Dispose leaves them alone.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tesselor.Desktop;

/// <summary>Gathers a frame's quads into few draw calls without changing the picture.</summary>
sealed class Batcher(GraphicsDevice device) : IDisposable
{
    static readonly Rect UnitSquare = new(Vector2.Zero, Vector2.One);

    readonly List<Batch> batches = [];
    readonly short[] indices = QuadIndices();
    readonly SpriteEffect effect = new(device);
    /// <summary>
    /// Without culling, a transform that mirrors a quad doesn't make it vanish.
    /// </summary>
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public int DrawCalls { get; private set; }

    public void Clear() => DrawCalls = 0;

    public void Add(Texture2D texture, Rect clip, in Quad quad)
    {
        var area = UnitSquare.Transform(quad.Transform).Intersect(clip);
        if (!area.IsEmpty)
            BatchFor(texture, clip, area).Add(quad, area);
    }

    public void Draw(SamplerState sampling)
    {
        device.BlendState = BlendState.AlphaBlend;
        // With no depth test, the order of the calls alone decides what lies on top.
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampling;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var index = 0; index < DrawCalls; index++)
        {
            var batch = batches[index];
            device.Textures[0] = batch.Texture;
            device.ScissorRectangle = Pixels(batch.Clip);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, batch.Vertices, 0, 4 * batch.Quads, indices, 0, 2 * batch.Quads);
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
    }

    // A quad may join an earlier call as long as it overlaps nothing drawn since. A row of labelled buttons thus takes two.
    Batch BatchFor(Texture2D texture, Rect clip, Rect area)
    {
        // The search runs from the newest batch back. With buttons in batch 0 and labels in batch
        // 1, another button joins batch 0 if it touches no label; if it does touch one, it needs a
        // new batch 2. Takes is asked before Overlaps because quads within a batch keep their
        // order, so overlap there does no harm.
        for (var index = DrawCalls - 1; index >= 0; index--)
        {
            if (batches[index].Takes(texture, clip))
                return batches[index];
            if (batches[index].Overlaps(area))
                break;
        }

        if (DrawCalls == batches.Count)
            batches.Add(new());
        var batch = batches[DrawCalls++];
        batch.Restart(texture, clip);
        return batch;
    }

    static Rectangle Pixels(Rect area)
    {
        // Edges are rounded rather than the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    static short[] QuadIndices()
    {
        // Two triangles share the corners 1 and 2. The second quad's indices are 4, 5, 6, 5, 7, 6.
        ReadOnlySpan<int> corners = [0, 1, 2, 1, 3, 2];
        var indices = new short[corners.Length * Batch.MostQuads];
        for (var index = 0; index < indices.Length; index++)
            indices[index] = (short)(index / corners.Length * 4 + corners[index % corners.Length]);
        return indices;
    }
}
