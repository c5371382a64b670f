namespace Tesselor.Theming;

/// <summary>The colours of a raised surface: its face from top to bottom, and the lip beneath it.</summary>
public sealed record Tone(Colour Light, Colour Base, Colour Lip)
{
    /// <summary>Green: play, confirm, buy.</summary>
    public static readonly Tone Go = Hex(0x52DB8A, 0x22BE64, 0x12853F);

    /// <summary>Blue: getting around, and whatever needs no emphasis.</summary>
    public static readonly Tone Calm = Hex(0x6FA0FF, 0x4373F7, 0x2748B8);

    /// <summary>Purple: the daily challenge and all things premium.</summary>
    public static readonly Tone Special = Hex(0xAF84FF, 0x8752F7, 0x5B2BC4);

    /// <summary>Orange: the shop, hints and videos.</summary>
    public static readonly Tone Reward = Hex(0xFFB04A, 0xFB8A1C, 0xBF5A06);

    /// <summary>Red: close, leave, take notice.</summary>
    public static readonly Tone Alert = Hex(0xFF7479, 0xF03E52, 0xAB1B38);

    /// <summary>Grey: unavailable, or the lesser choice.</summary>
    public static readonly Tone Muted = Hex(0xA9AFCB, 0x878EB0, 0x5B6186);

    /// <summary>Off-white: cards, which carry dark text.</summary>
    public static readonly Tone Paper = new(Palette.Paper, Palette.PaperShade, Colour.Hex(0xBDB8E4));

    static Tone Hex(int light, int face, int lip) => new(Colour.Hex(light), Colour.Hex(face), Colour.Hex(lip));
}
