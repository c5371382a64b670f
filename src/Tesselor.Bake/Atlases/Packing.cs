using SkiaSharp;

namespace Tesselor.Bake;

/// <summary>A page, and where on it each of a list of boxes goes.</summary>
sealed record Packing(SKSizeI Page, SKPointI[] Places)
{
    /// <summary>Boxes and pages are multiples of this, so that sprites stay aligned in the smaller mipmaps.</summary>
    public const int Grid = 8;

    const int MaxSide = 4096;

    /// <summary>The page of least area among the widths tried.</summary>
    public static Packing Smallest(SKSizeI[] boxes) =>
        Enumerable.Range(1, MaxSide / 32)
            .Select(step => step * 32)
            .Where(width => boxes.All(box => box.Width <= width))
            .Select(width => Pack(boxes, width))
            .Where(packing => packing.Page.Height <= Math.Min(MaxSide, 2 * packing.Page.Width))
            .MinBy(packing => packing.Page.Width * packing.Page.Height)
        ?? throw new InvalidDataException($"The sprites don't fit a page of {MaxSide} pixels; lower a data-scale.");

    // Tallest first, each box drops to the lowest stretch of the skyline that is wide enough.
    static Packing Pack(SKSizeI[] boxes, int width)
    {
        var skyline = new int[width / Grid];
        var places = new SKPointI[boxes.Length];
        foreach (var (index, box) in boxes.Index().OrderByDescending(entry => (entry.Item.Height, entry.Item.Width)))
        {
            var span = box.Width / Grid;
            var (y, column) = Enumerable.Range(0, skyline.Length - span + 1).Min(x => (skyline[x..(x + span)].Max(), x));
            skyline.AsSpan(column, span).Fill(y + box.Height);
            places[index] = new(column * Grid, y);
        }
        return new(new(width, skyline.Max()), places);
    }
}
