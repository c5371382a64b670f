/*
 * Tests how drawings are baked into a sprite page with an index, and how stale output is told from
 * fresh. Each test gets its own temporary folder with two small SVG drawings, which the
 * constructor writes through Draw and Dispose deletes. One test looks at the repository's own
 * assets instead.
 */
using SkiaSharp;
using Tesselor.Bake;

namespace Tesselor.Tests.Baking;

public sealed class BakeryTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tesselor-bake").FullName;
    readonly AtlasStep step = new("sample");
    readonly Bakery bakery;

    public BakeryTests()
    {
        bakery = new(root);
        foreach (var source in step.Sources)
            Directory.CreateDirectory(Path.Combine(root, source));
        Draw("mist", """width="10" height="6" data-slice="1 2 3 4" """, "#FF0000", opacity: "0.5");
        Draw("sky", """width="40" height="40" data-scale="0.5" """, "#0000FF");
    }

    string Page => Path.Combine(root, "assets/Textures/sample.png");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_committed_assets_are_baked_from_the_committed_content()
    {
        var repository = new Bakery(Bakery.RepositoryRoot);

        var stale = repository.Steps.Where(each => !repository.IsFresh(each)).Select(each => each.Name).ToList();

        Assert.True(stale is [], $"Run scripts/bake; out of date: {string.Join(", ", stale)}");
    }

    [Fact]
    public void A_step_is_stale_after_any_change_to_its_sources_or_its_assets()
    {
        // The changes build on each other: the rename makes the sun that the next one deletes, so
        // their order is fixed. Baking before each one makes that change alone responsible for the
        // stale result.
        Action[] changes =
        [
            () => Draw("sky", """width="8" height="8" """, "#00FF00"),
            () => File.Move(Source("sky"), Source("sun")),
            () => File.Delete(Source("sun")),
            () => File.WriteAllText(Page, "scribble"),
            () => File.Delete(Page),
        ];

        foreach (var change in changes)
        {
            bakery.Bake(step);
            Assert.True(bakery.IsFresh(step));
            change();
            Assert.False(bakery.IsFresh(step));
        }
    }

    [Fact]
    public void The_same_drawings_give_the_same_bytes() =>
        Assert.Equal(step.Bake(root).Select(asset => asset.Bytes), step.Bake(root).Select(asset => asset.Bytes));

    [Fact]
    public void Sprites_are_scaled_premultiplied_and_extruded_where_the_index_says()
    {
        bakery.Bake(step);

        var index = File.ReadAllLines(Path.ChangeExtension(Page, "tsv")).Select(line => line.Split('\t')).ToArray();
        // mist has no data-scale and is doubled, 10 by 6 to 20 by 12; sky's 0.5 turns 40 by 40
        // into 20 by 20. The position columns are skipped.
        Assert.Equal(
            ["mist 20 12 10 6 1 2 3 4", "sky 20 20 40 40 0 0 0 0"],
            index.Select(row => string.Join(' ', [row[0], .. row[3..]])));

        // Unpremul keeps the decoder from multiplying, so the stored values show: red at half
        // opacity must be 128 in the file, not 255.
        using var page = SKBitmap.Decode(Page, SKBitmap.DecodeBounds(Page).WithAlphaType(SKAlphaType.Unpremul));
        foreach (var (row, colour) in index.Zip<string[], SKColor>([new(128, 0, 0, 128), SKColors.Blue]))
        {
            var box = Array.ConvertAll(row[1..5], int.Parse);
            // Both points lie outside the sprite, two pixels off its corners, where the edge
            // colour must be repeated.
            Assert.Equal(colour, page.GetPixel(box[0] - 2, box[1] - 2));
            Assert.Equal(colour, page.GetPixel(box[0] + box[2] + 1, box[1] + box[3] + 1));
        }
    }

    /// <summary>
    /// In turn: a missing height, a slice with two numbers instead of four, and markup that isn't
    /// valid XML.
    /// </summary>
    [Theory]
    [InlineData("""width="10" """)]
    [InlineData("""width="10" height="10" data-slice="1 2" """)]
    [InlineData("width=")]
    public void A_faulty_drawing_is_named_in_the_error(string attributes)
    {
        Draw("faulty", attributes, "#000000");

        Assert.Contains("faulty.svg", Assert.Throws<InvalidDataException>(() => bakery.Bake(step)).Message);
    }

    string Source(string name) => Path.Combine(root, $"content/art/sample/{name}.svg");

    /// <summary>
    /// The rectangle is larger than the drawings, so a sprite has one colour throughout.
    /// </summary>
    void Draw(string name, string attributes, string fill, string opacity = "1") =>
        File.WriteAllText(Source(name), $"""
            <svg xmlns="http://www.w3.org/2000/svg" {attributes}>
              <rect width="99" height="99" fill="{fill}" opacity="{opacity}"/>
            </svg>
            """);
}
