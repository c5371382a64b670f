namespace Tesselor.Theming;

public static partial class Theme
{
    /// <summary>The huge white words of a celebration.</summary>
    public static Label Display(string text = "") => Raised(text, 136).Within(980);

    /// <summary>White, for a dialog's header or a top bar.</summary>
    public static Label Title(string text = "") => Raised(text, 66).Within(600);

    /// <summary>White, for buttons and for numbers on anything dark.</summary>
    public static Label Caption(string text = "", float size = 60) => Raised(text, size);

    /// <summary>Dark and heavy, for cards.</summary>
    public static Label Heading(string text = "", float size = 56) =>
        new(text, size) { Colour = Palette.Ink, Weight = FontWeight.Black };

    /// <summary>Dark running text, which wraps at the width of a dialog.</summary>
    public static Label Body(string text = "", float width = 720) =>
        new(text, 46) { Colour = Palette.Ink, Weight = FontWeight.Medium, Wraps = true, Width = width };

    /// <summary>Small print for cards; tint it <see cref="Palette.Mist"/> on anything dark.</summary>
    public static Label Note(string text = "") => new(text, 36) { Colour = Palette.SoftInk };

    /// <summary>Gold with an outline, for an amount that is won; it reads on light and on dark.</summary>
    public static Label Amount(string text = "", float size = 84) => new(text, size)
    {
        Colour = Palette.Gold,
        Weight = FontWeight.Black,
        Outline = (Palette.Bronze, size / 22),
        Shadow = (Palette.Bronze, size / 18),
    };

    static Label Raised(string text, float size) =>
        new(text, size) { Weight = FontWeight.Black, Shadow = (Palette.Night.Faded(0.28f), size / 16) };
}
