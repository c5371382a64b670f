namespace Tesselor.Theming;

/// <summary>The game's colours.</summary>
public static class Palette
{
    // Text on a light card.
    public static readonly Colour Ink = Colour.Hex(0x232B72), SoftInk = Colour.Hex(0x6C71AE), FaintInk = Colour.Hex(0xA9AAD0);

    // Text on a dark background, besides white.
    public static readonly Colour Mist = Colour.Hex(0xB9C2FA), Gold = Colour.Hex(0xFFD84A);

    /// <summary>The outline of whatever is gold.</summary>
    public static readonly Colour Bronze = Colour.Hex(0x964A05);

    // A card from top to bottom, and whatever is set into it.
    public static readonly Colour Paper = Colour.Hex(0xFDFBF6), PaperShade = Colour.Hex(0xF1ECFF), Lilac = Colour.Hex(0xE1DDF5);

    /// <summary>The colour of shadows, dimmers and wells, each at an alpha of its own.</summary>
    public static readonly Colour Night = Colour.Hex(0x090B2B);

    /// <summary>The warm light of glows and rays.</summary>
    public static readonly Colour Sunlight = Colour.Hex(0xFFE2A0);

    /// <summary>The colour of each piece type, as its tile shows it.</summary>
    public static readonly IReadOnlyList<Colour> Tiles =
    [
        Colour.Hex(0xFF5A5F), Colour.Hex(0xFFC531), Colour.Hex(0x3DDC84), Colour.Hex(0x38B6FF), Colour.Hex(0xA66BFF),
        Colour.Hex(0xFF8C2E), Colour.Hex(0xFF7AC8), Colour.Hex(0x19D3C5), Colour.Hex(0xB5E33B), Colour.Hex(0x4D6BFF),
        Colour.Hex(0xF3EBDD), Colour.Hex(0xC2255C), Colour.Hex(0x1E9E62), Colour.Hex(0xB9814F),
    ];
}
