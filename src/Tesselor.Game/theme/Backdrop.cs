namespace Tesselor.Theming;

/// <summary>A full-window background: a gradient under a repeating pattern.</summary>
public sealed record Backdrop(Colour Top, Colour Bottom, string Pattern = "ui/pattern")
{
    const string Turning = "ui/pattern_turn";

    /// <summary>Menus and plain levels.</summary>
    public static readonly Backdrop Blue = new(Colour.Hex(0x303EA0), Colour.Hex(0x161C50));

    /// <summary>Levels with an extra piece.</summary>
    public static readonly Backdrop Red = new(Colour.Hex(0x9A2C48), Colour.Hex(0x42102C));

    // The same two for levels whose pieces turn.
    public static readonly Backdrop TurningBlue = new(Colour.Hex(0x1B62AE), Colour.Hex(0x111F55), Turning);
    public static readonly Backdrop TurningRed = new(Colour.Hex(0xAE4238), Colour.Hex(0x47112A), Turning);

    /// <summary>The daily gift.</summary>
    public static readonly Backdrop Violet = new(Colour.Hex(0x5630B4), Colour.Hex(0x1E1252));

    /// <summary>Celebrations.</summary>
    public static readonly Backdrop Berry = new(Colour.Hex(0x8D3163), Colour.Hex(0x301443));
}
