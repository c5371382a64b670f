namespace Tesselor.LocalServices;

/// <summary>One of the game's ads for itself: a picture and two lines, on a wash from one colour to another.</summary>
public sealed record Promo(string Sprite, string Headline, string Line, Colour Top, Colour Bottom)
{
    public static readonly IReadOnlyList<Promo> All =
    [
        new("ui/calendar", "Daily Challenge", "Five fresh puzzles, every single day", Colour.Hex(0x7A45E6), Colour.Hex(0x35197E)),
        new("ui/hint", "Need a nudge?", "A hint shows where a piece belongs", Colour.Hex(0x12A5A8), Colour.Hex(0x0A4562)),
        new("board/hammer", "One piece too many?", "Smash it with the hammer", Colour.Hex(0xE0506A), Colour.Hex(0x6B1844)),
        new("ui/trophy", "Keep climbing", "Every fifth level opens a gift box", Colour.Hex(0x2F86F0), Colour.Hex(0x16307F)),
    ];

    public Image Picture(float side) => new Image(Sprite) { KeepsAspect = true }.Sized(side);

    /// <summary>The mark that tells an ad from the game.</summary>
    public static Image Mark(float fontSize) => SheetKit.Tag("Ad", Colour.Black.Faded(0.3f), Colour.White, fontSize);
}
