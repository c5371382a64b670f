using System.Numerics;
using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>
/// Turns lines of text into quads. Text at rest is rasterised at exactly the size shown and set on whole pixels; text on the
/// move glides, and is stretched from one of a few sizes so that an animation doesn't rasterise on every frame.
/// </summary>
sealed class TextPainter(GraphicsDevice device) : IDisposable
{
    const float LargestSize = 512;

    // Small letters set on whole pixels would be unevenly spaced, so they are rasterised at thirds of one.
    const float SmallSize = 40, ShiftsPerPixel = 3;

    readonly GlyphPage page = new(device);
    HashSet<Matrix3x2> placesNow = [], placesBefore = [];
    float canvasScale;
    bool wasEmptied;

    /// <summary>Whether every line of this frame stands where one stood in the frame before.</summary>
    public bool IsSettled { get; private set; } = true;

    public void BeginFrame(float scale)
    {
        (placesBefore, placesNow) = (placesNow, placesBefore);
        placesNow.Clear();
        (canvasScale, IsSettled, wasEmptied) = (scale, true, false);
    }

    public void Paint(in DrawCommand line, Batcher batcher)
    {
        var transform = line.Transform;
        var shown = Math.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        if (!(shown * line.FontSize > 0.5f))
            return;

        var isStill = placesBefore.Contains(transform);
        placesNow.Add(transform);
        IsSettled &= isStill;

        var scale = Math.Min(isStill ? shown : NearbyScale(shown), LargestSize / line.FontSize);
        var size = line.FontSize * scale;
        var start = size * new Vector2(-line.Alignment * Fonts.Shared.Width(line.Text, line.Weight), Fonts.CapHeight / 2);
        var toWindow = Matrix3x2.CreateTranslation(start) * Matrix3x2.CreateScale(1 / scale) * transform;
        var snaps = isStill && IsOnlyShifted(toWindow);
        var shifts = size < SmallSize ? ShiftsPerPixel : 1;

        for (var pen = new Pen(Fonts.Shared, line.Text, line.Weight); pen.MoveNext();)
        {
            var (place, shift) = (Matrix3x2.CreateTranslation(pen.X * size, 0) * toWindow, 0f);
            if (snaps)
            {
                var steps = MathF.Round(place.M31 * shifts);
                var pixel = MathF.Floor(steps / shifts);
                (place, shift) = (Matrix3x2.CreateTranslation(pixel, MathF.Round(place.M32)), (steps - pixel * shifts) / shifts);
            }

            var (source, offset) = page[new(pen.Glyph, size, line.Stroke * scale, shift)];
            var area = new Matrix3x2(source.Width, 0, 0, source.Height, offset.X, offset.Y);
            batcher.Add(page.Texture, line.Clip, new(source, area * place, line.Colour, line.Colour));
        }
    }

    /// <summary>True when glyphs were left out for want of room, which has now been made.</summary>
    public bool MustRepaint()
    {
        if (!page.IsFull || (wasEmptied && !page.CanGrow))
            return false;
        if (wasEmptied)
            page.Grow();
        page.Empty();
        return wasEmptied = true;
    }

    public void Dispose() => page.Dispose();

    /// <summary>The canvas's own scale, halved or doubled until it is near. A bounce slightly above it needs no other.</summary>
    float NearbyScale(float shown) =>
        canvasScale * float.Exp2(Math.Max(-2, MathF.Ceiling(MathF.Log2(shown / canvasScale / 1.2f))));

    static bool IsOnlyShifted(Matrix3x2 matrix) =>
        new Vector4(matrix.M11 - 1, matrix.M12, matrix.M21, matrix.M22 - 1).Length() < 1e-3f;
}
