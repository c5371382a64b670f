namespace Tesselor.Theming;

// Each effect starts over when its node is shown and, but for the spinner, comes to rest, so a waiting screen draws nothing.
public static partial class Theme
{
    /// <summary>A soft round light.</summary>
    public static Image Glow(float size, Colour? colour = null) => Picture("ui/glow", size).Tinted(colour ?? Palette.Sunlight);

    /// <summary>A glow whose rays fan out and turn to a halt.</summary>
    public static Node Rays(float size, Colour? colour = null)
    {
        var rays = Picture("ui/rays", size).Tinted((colour ?? Palette.Sunlight).Faded(0.36f));
        var glow = Glow(size * 0.62f, colour);
        return new Node("Rays").With(rays, glow).Playing(new Clip()
            .Fade(glow, (0, 0), (0.25f, 0.7f), (1.2f, 0.42f))
            .Scale(rays, (0, 0.3f), (0.6f, 1, Ease.OutCubic))
            .Turn(rays, (0, 60), (3.5f, 0)));
    }

    /// <summary>A blue window in a dialog, lit from behind, for the thing that the dialog is about.</summary>
    public static Node Showcase(float height, float width = 780) =>
        Box(36).Tinted(Tone.Calm.Base, Backdrop.Blue.Top).Named("Showcase").Sized(width, height).With(
            new Node("Light") { ClipsChildren = true }.Fill().With(Rays(width, Colour.White), Sparkles(width * 0.4f)));

    /// <summary>A <see cref="Showcase"/>, 460 high, of a picture of coins over their amount.</summary>
    public static Node CoinShowcase(string picture, Label amount) => Showcase(height: 460).With(
        Picture(picture, 400).Y(70).PoppingIn(0.1f),
        amount.Y(-140).PoppingIn(0.25f));

    /// <summary>Glints that twinkle within a radius for two seconds.</summary>
    public static Node Sparkles(float radius, int count = 9)
    {
        var node = new Node("Sparkles");
        var clip = new Clip();
        for (var index = 0; index < count; index++)
        {
            var glint = node.Add(new Image("ui/sparkle") { Position = Spoke(index) * radius * Scatter(index, 0.55f, 1) });
            var start = 1.3f * index / count;
            glint.Tinted(index % 2 == 0 ? Palette.Gold : Palette.Sunlight);
            clip.Scale(glint, (start, 0), (start + 0.25f, Scatter(index + 4, 0.55f, 1.1f)), (start + 0.7f, 0, Ease.InQuad))
                .Turn(glint, (start, 30), (start + 0.7f, -30, Ease.Linear));
        }
        return node.Playing(clip);
    }

    /// <summary>Little hexagons that burst out to a radius, drift down and fade.</summary>
    public static Node Confetti(float radius = 560, int count = 56)
    {
        const int BrightColours = 9;
        var node = new Node("Confetti");
        var clip = new Clip();
        for (var index = 0; index < count; index++)
        {
            var bit = node.Add(Picture("ui/hex", Scatter(index * 3, 22, 44)).Tinted(Palette.Tiles[index % BrightColours]));
            var peak = Spoke(index) * radius * Scatter(index, 0.3f, 1) + new Vector2(0, radius / 5);
            var life = Scatter(index * 7, 1.5f, 2.3f);
            var flips = 3 + index % 4;
            clip.SlideX(bit, (0, 0), (life * 0.35f, peak.X * 0.9f, Ease.OutCubic), (life, peak.X * 1.1f, Ease.Linear))
                .SlideY(bit, (0, 0), (life * 0.25f, peak.Y, Ease.OutCubic), (life, peak.Y - radius, Ease.InQuad))
                .Turn(bit, (0, 0), (life, peak.X))
                .Track(turn => bit.Scale = new(1, 0.65f + 0.35f * float.CosPi(turn)), (0, 0), (life, 2 * flips, Ease.Linear))
                .Fade(bit, (0, 0), (0.06f, 1), (life * 0.7f, 1), (life, 0, Ease.Linear));
        }
        return node.Playing(clip);
    }

    /// <summary>A ring of light that spreads to a size and fades.</summary>
    public static Image Ripple(float size, Colour? colour = null)
    {
        var ring = Picture("ui/ring", size).Tinted(colour ?? Colour.White);
        return ring.Playing(new Clip().Scale(ring, (0, 0.2f), (0.5f, 1, Ease.OutCubic)).Fade(ring, (0.1f, 0.9f), (0.5f, 0)));
    }

    /// <summary>Turns for as long as it is shown.</summary>
    public static Image Spinner(float size = 128)
    {
        var dots = Icon("spinner", size);
        return dots.Playing(new Clip().Turn(dots, (0, 0), (1, -360, Ease.Linear)).Looping());
    }

    // Steps of irrational size spread things evenly without a visible pattern, and draw nothing from the run's generator.
    static Vector2 Spoke(int index) => new(MathF.Cos(index * 2.39996f), MathF.Sin(index * 2.39996f));

    static float Scatter(int index, float low, float high) => float.Lerp(low, high, index * 0.754878f % 1);
}
