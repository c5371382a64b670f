namespace Tesselor.LocalServices;

/// <summary>The parts of the system's own screens: flat and plain, so that nobody takes them for the game's.</summary>
public static class SheetKit
{
    public const float ContentWidth = 740;

    public static readonly Colour Paper = Colour.Hex(0xFAFBFD), Ink = Colour.Hex(0x1B2030), SoftInk = Colour.Hex(0x5B6275);
    public static readonly Colour Accent = Colour.Hex(0x2F62E8), Quiet = Colour.Hex(0xE7EAF2);

    public static Image Rounded(Colour colour, float radius) =>
        new("ui/round_64") { Colour = colour, DetailScale = radius / 64 };

    public static Label Title(string text) => Paragraph(text, 54, FontWeight.Bold, Ink);

    public static Label Body(string text) => Paragraph(text, 38, FontWeight.Regular, SoftInk);

    /// <summary>A word or two on a small pill that fits them.</summary>
    public static Image Tag(string text, Colour fill, Colour ink, float fontSize = 30)
    {
        var label = new Label(text, fontSize) { Colour = ink };
        return Rounded(fill, fontSize / 2).Sized(label.TextSize.X + fontSize * 1.2f, fontSize * 1.7f).With(label);
    }

    public static Button Button(string text, Colour fill, Colour ink) =>
        Pressable(Rounded(fill, 36).Fill(), new Label(text, 44) { Colour = ink }).Sized(ContentWidth, 120);

    /// <summary>A button of any look, which gives a little under the finger.</summary>
    public static Button Pressable(params IEnumerable<Node> look)
    {
        var button = new Button().With(look);
        button.StateChanged += () => button.ScaleTo(button.IsPressed ? 0.96f : 1, 0.08f);
        return button;
    }

    static Label Paragraph(string text, float fontSize, FontWeight weight, Colour colour) =>
        new(text, fontSize) { Weight = weight, Colour = colour, Wraps = true, Width = ContentWidth };
}
