namespace Tesselor.Theming;

public static partial class Theme
{
    /// <summary>A white rounded rectangle, to be tinted and sized. A radius too large for it makes a pill.</summary>
    public static Image Box(float radius = 32)
    {
        var drawn = radius switch { <= 14 => 12, <= 40 => 32, _ => 64 };
        return new($"ui/round_{drawn}") { DetailScale = radius / drawn };
    }

    /// <summary>The white outline of a <see cref="Box"/>.</summary>
    public static Image Outline(float radius = 32) => new("ui/frame") { DetailScale = radius / 32 };

    public static Image Disc(float size) => Picture("ui/circle", size);

    /// <summary>A soft shadow under its parent's rectangle; it goes first among the children.</summary>
    public static Image Shadow(float softness = 0.7f, float alpha = 0.42f)
    {
        // The drawing's blur reaches this far beyond the shape that casts it.
        var reach = 38 * softness;
        var drop = 14 * softness;
        return new Image("ui/shadow") { DetailScale = softness, Colour = Palette.Night.Faded(alpha) }
            .FillX(-reach, -reach).FillY(drop - reach, -drop - reach);
    }

    /// <summary>A light card with a lip and a shadow.</summary>
    public static Node Card(float width, float height, float radius = 44) =>
        Plate(Tone.Paper, width, height, radius).Named("Card");

    /// <summary>A raised, coloured card that is not a button.</summary>
    public static Node Plate(Tone tone, float width, float height, float radius = 44) =>
        new Node("Plate").Sized(width, height).With(
            Shadow(alpha: 0.35f),
            Box(radius).Tinted(tone.Lip).FillX().FillY(top: 12, bottom: -12),
            Box(radius).Tinted(tone).Fill());

    /// <summary>A dark hollow in a background: the tray, a track, the bed of a number.</summary>
    public static Image Well(float width, float height, float radius = 44) =>
        Box(radius).Tinted(Palette.Night.Faded(0.42f), Palette.Night.Faded(0.3f)).Sized(width, height);

    /// <summary>A pale hollow in a card.</summary>
    public static Image Inset(float width, float height, float radius = 32) =>
        Box(radius).Tinted(Palette.Lilac).Sized(width, height);

    /// <summary>A card with a tail that points down from its middle, or up.</summary>
    public static Node Bubble(float width, float height, bool pointsUp = false)
    {
        var tail = new Image("ui/tail");
        return new Node("Bubble").Sized(width, height).With(
            Shadow(),
            Box().Tinted(Palette.Paper).Fill(),
            (pointsUp ? tail.Turned(180).Top(-14) : tail.Bottom(-14)).Tinted(Palette.Paper));
    }

    /// <summary>A banner with folded ends, 140 high.</summary>
    public static Node Ribbon(Tone tone, Label text, float width = 820) =>
        new Image("ui/ribbon") { Width = width }.Tinted(tone).With(text.Within(width - 160).Y(16));

    /// <summary>A track around a <see cref="BarFill"/>.</summary>
    public static Image Bar(Image fill, float width, float height = 48) => Well(width, height, height / 2).With(fill.Fill(6));

    /// <summary>The part of a <see cref="Bar"/> whose <see cref="Image.FillAmount"/> shows the progress.</summary>
    public static Image BarFill(Tone? tone = null, float amount = 1) =>
        new Image("ui/bar") { FillAmount = amount }.Tinted(tone ?? Tone.Go);
}
