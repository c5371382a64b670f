/*
 * Checks the renderer's pixels, draw calls and allocations without a window of the game. Tests add
 * nodes under Root, the headless host turns them into a draw list, and Studio runs the renderer on
 * its own thread. That renderer is shared within the process, so what it keeps carries over from
 * one test to the next. The last test needs neither and compares PngReader with Skia.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Tesselor.Desktop;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    static readonly WindowSize Size = new(540, 960);

    /// <summary>
    /// The window has the size of the captured picture, so ToWindow gives pixel positions in it.
    /// </summary>
    readonly HeadlessHost host = new(Path.GetTempPath(), Installation.Assets, Fonts.Shared) { WindowSize = Size.ToVector() };

    /// <summary>
    /// The first use launches the host, so a test must touch Root before it reads host.App.
    /// </summary>
    Node Root => (host.IsRunning ? host.App : host.Launch()).Stage.Root;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Merging_draw_calls_keeps_what_is_on_top_on_top()
    {
        // Drawing all images together would put the letter above or below both squares. The blue
        // bar ends 50 units above the centre, so the letter shows again at 120. Half of 255 is
        // 127.5, so either rounding passes.
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        Root.With(
            new Image(red).Sized(600),
            new Label("I", 600),
            new Image(blue).Sized(200, 100),
            new Image(blue.Faded(0.5f)).Sized(40).At(-250, 0));

        using var picture = Picture();

        Assert.Equal(SKColors.Blue, At(picture, 0, 0));
        Assert.Equal(SKColors.White, At(picture, 0, 120));
        Assert.Equal(SKColors.Red, At(picture, 250, 0));
        Assert.True(At(picture, -250, 0) is { Red: 127 or 128, Green: 0, Blue: 127 or 128 });
    }

    [Theory]
    [InlineData("HAVANA TOTAL", 0)]
    [InlineData("HAVANA TOTAL", 8)]
    [InlineData("关卡编辑器", 0)]
    public void Text_is_drawn_as_wide_as_it_was_measured_and_centred(string text, float outline)
    {
        var label = Root.Add(new Label(text, 100) { Outline = (Colour.White, outline) });

        using var picture = Picture();

        // Pixels run row by row: the remainder by the width is the column, and the first and last
        // lit indices give the top and bottom rows.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => pixel.Index).ToList();
        var (left, right) = (lit.Min(index => index % Size.Width), lit.Max(index => index % Size.Width) + 1);
        // The picture has one pixel to two units. An outline of 8 units adds 4 pixels on each
        // side, so 8 to the width.
        var expected = label.TextSize.X / 2 + outline;
        Assert.InRange(right - left, expected - 7, expected + 1);
        Assert.InRange((left + right - Size.Width) / 2f, -3, 3);
        Assert.InRange((lit[0] / Size.Width + lit[^1] / Size.Width - Size.Height) / 2f, -3, 3);
    }

    [Fact]
    public void Text_looks_the_same_after_many_sizes_have_filled_the_glyph_page()
    {
        var label = Root.Add(new Label("Sphinx of black quartz", 90));
        using var before = Picture();

        for (var size = 300; size < 360; size++)
        {
            label.FontSize = size;
            var list = host.App.Draw();
            Studio.Use(renderer => renderer.Prepare(list));
        }
        label.FontSize = 90;

        using var after = Picture();
        Assert.Equal(before.Bytes, after.Bytes);
    }

    [Fact]
    public void A_screen_full_of_buttons_takes_few_draw_calls_and_no_allocation()
    {
        Root.With(Theme.Background(Backdrop.Blue), Theme.Logo().Top(360), Theme.Amount("+1,250").Top(760));
        // Four columns at -390, -130, 130 and 390. The minus applies before the whole-number
        // division, which rounds towards zero, so index 7 lands in the second row, at -170.
        for (var index = 0; index < 20; index++)
            Root.Add(Theme.Button(Tone.Go, $"Day {index}").Sized(240, 140).At(index % 4 * 260 - 390, -index / 4 * 170));
        host.Run(2);
        host.Shot("buttons");
        var list = host.App.Draw();

        // In one go, since another test's picture in between would change what the renderer keeps.
        var (allocated, drawCalls) = Studio.Use(renderer =>
        {
            // Two calls come first so that the measured third finds what the renderer keeps
            // already in place.
            renderer.Prepare(list);
            renderer.Prepare(list);
            return (Allocation.Of(() => renderer.Prepare(list)), renderer.DrawCalls);
        });

        Assert.InRange(drawCalls, 2, 8);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Every_baked_picture_is_read_as_Skia_reads_it() =>
        Assert.All(Directory.GetFiles(Installation.Assets, "*.png", SearchOption.AllDirectories), file =>
        {
            var read = PngReader.Read(file);
            // Skia is asked for the same channel order and for colours not multiplied by alpha,
            // since the bytes must match exactly.
            using var expected = SKBitmap.Decode(file, new(read.Width, read.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            Assert.True(MemoryMarshal.AsBytes(read.Pixels.AsSpan()).SequenceEqual(expected.GetPixelSpan()));
        });

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    SKBitmap Picture()
    {
        var list = host.App.Draw();
        return SKBitmap.Decode(Studio.Use(renderer => renderer.Capture(list, Size)));
    }

    SKColor At(SKBitmap picture, float x, float y)
    {
        var pixel = host.App.Stage.ToWindow(new(x, y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
