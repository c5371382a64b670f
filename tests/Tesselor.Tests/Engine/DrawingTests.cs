/*
 * Checks text layout, rows and draw commands against numbers that follow from the base class's
 * metrics, where a character is half as wide as the font size.
 */
namespace Tesselor.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// At 10 units a character, 70 just holds "one two". A line takes at least one character,
    /// however narrow the label.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one\n\ntwo", 70, "one||two")]
    [InlineData("一二三四五六七", 30, "一二三|四五六|七")]
    [InlineData("ab", 1, "a|b")]
    public void Text_wraps_at_spaces_where_it_can(string text, float width, string lines)
    {
        var label = Root.Add(new Label(text, 20) { Wraps = true }.Sized(width, 0));

        Assert.Equal(lines.Split('|'), label.Lines);
    }

    [Fact]
    public void Text_shrinks_just_enough_to_fit()
    {
        var label = Root.Add(new Label("1234567890", 40) { ShrinksToFit = true }.Sized(150, 0));

        // Ten characters at size 40 need 200; size 30 gives exactly 150.
        Assert.InRange(label.TextSize.X, 140, 150);
    }

    [Fact]
    public void A_row_centres_what_is_active_and_measures_its_labels()
    {
        Node icon = new Node().Sized(60), label = new Label("1234", 40);
        Root.Add(StackLayout.Row(20, icon, new Node().Sized(500).Hidden(), label));
        Host.Step();

        // 60 + 20 + 80 = 160, so the row starts at -80. The hidden node adds neither width nor
        // gap.
        Assert.Equal((-50, 40), (icon.WorldPosition.X, label.WorldPosition.X));
    }

    [Fact]
    public void Slices_keep_their_corners_and_arrive_in_window_pixels_faded_by_their_parents()
    {
        Host.WindowSize = new(540, 960);
        var sprite = new Sprite("frame", "page", Rect.At(new(10, 10), new(100, 100)), new(50, 50), new(20));
        Root.Add(new Node().Faded(0.5f).With(new Image(sprite).Sized(400, 200)));

        var slices = Host.App.Draw().Commands;

        Assert.Equal(9, slices.Length);
        Assert.Equal(Rect.At(new(10, 10), new(40, 40)), slices[0].Source);
        // The window is half the canvas size, so a corner of 20 becomes 10 pixels and the image
        // starts at 270 - 100 and 480 - 50.
        Assert.Equal(new Matrix3x2(10, 0, 0, 10, 170, 430), slices[0].Transform);
        Assert.Equal(0.5f, slices[0].Colour.A);
    }
}
