/*
 * Pairs each chapter with a name, two colours and a sprite, found by looking the chapter's name up
 * in a fixed table.
 */
namespace Tesselor.Progression;

/// <summary>A chapter's picture, and the background of its levels' pages.</summary>
sealed record ChapterLook(string Name, int Top, int Bottom)
{
    /// <summary>
    /// Names are compared exactly, case included, so renaming a chapter drops it to the fallback.
    /// That takes Id modulo the table's length: with these 20 rows, Id 23 borrows row 3, Riverbank.
    /// Adding or moving rows therefore changes which look is borrowed.
    /// </summary>
    static readonly ChapterLook[] All =
    [
        new("First Steps", 0x2A5FB4, 0x14265E), new("Meadow", 0x2A7F52, 0x0F3838), new("Orchard", 0x6A7628, 0x243418),
        new("Riverbank", 0x187692, 0x0C3052), new("Woodland", 0x1A6450, 0x0A2828), new("Harbour", 0x1A56A0, 0x0B2048),
        new("Canyon", 0xA04E2C, 0x481A22), new("Highlands", 0x5A48A0, 0x221C52), new("Glacier", 0x23709E, 0x121E56),
        new("Volcano", 0x7C2836, 0x240E28), new("Summit", 0x3C44A0, 0x42245C), new("Amber", 0x9A5618, 0x401C14),
        new("Coral", 0x12788C, 0x0C2E56), new("Jade", 0x147054, 0x082E30), new("Topaz", 0x8E681C, 0x3E2614),
        new("Opal", 0x5E50A4, 0x242258), new("Garnet", 0x701A4A, 0x2A0A28), new("Sapphire", 0x1E3898, 0x0C1448),
        new("Ruby", 0x8C1830, 0x38081E), new("Diamond", 0x2E6C9C, 0x122452),
    ];

    /// <summary>
    /// The name doubles as the asset key: "First Steps" gives chapters/first_steps.
    /// </summary>
    public Sprite Picture => Sprite.Get($"chapters/{Name.Replace(' ', '_').ToLowerInvariant()}");

    /// <summary>The look that has the chapter's name. A chapter without one borrows another's.</summary>
    public static ChapterLook Of(ChapterData chapter) =>
        Array.Find(All, look => look.Name == chapter.Name) ?? All[(uint)chapter.Id % All.Length];
}
