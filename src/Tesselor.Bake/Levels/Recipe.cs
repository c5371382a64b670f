namespace Tesselor.Bake;

/// <summary>How many levels of one piece count the set holds, and how large their boards are.</summary>
/// <param name="Pieces">The pieces that cover the board.</param>
/// <param name="Plain">The levels without an extra piece.</param>
/// <param name="WithExtra">The levels with one.</param>
/// <param name="FewestTiles">The fewest cells to cover.</param>
/// <param name="MostTiles">The most cells to cover.</param>
public sealed record Recipe(int Pieces, int Plain, int WithExtra, int FewestTiles, int MostTiles)
{
    /// <summary>
    /// The counts let the main line deal nearly every level, wherever a player stands; extra pieces below five pieces could
    /// leave it a gap. Five- and six-piece boards stay small because the daily set needs room to turn their pieces.
    /// </summary>
    public static IReadOnlyList<Recipe> Set { get; } =
    [
        new(3, 60, 0, 12, 17),
        new(4, 150, 0, 16, 22),
        new(5, 255, 25, 19, 26),
        new(6, 295, 35, 23, 31),
        new(7, 290, 40, 29, 37),
        new(8, 260, 40, 33, 41),
        new(9, 230, 40, 36, 45),
        new(10, 195, 35, 39, 47),
        new(11, 165, 35, 41, 48),
        new(12, 132, 40, 43, 49),
    ];

    /// <summary>For the fullest trays: the extra piece takes the room of some of the board's tiles.</summary>
    public Recipe BesideExtra =>
        this with { FewestTiles = Math.Min(FewestTiles, 26 + Pieces), MostTiles = Math.Min(MostTiles, 43) };
}
