using SkiaSharp;
using Tesselor.Desktop;
using Tesselor.Tests.Desktop;
using Tesselor.Tests.Support;

namespace Tesselor.Tests;

/// <summary>Pictures of a test's screens for people to look at. Only scripts/shots has them drawn.</summary>
public static class Shots
{
    static readonly string? Folder = Environment.GetEnvironmentVariable("SHOT_FOLDER");
    static readonly string Sizes = Environment.GetEnvironmentVariable("SHOT_SIZES") ?? "540x960";

    // A sheet holds its levels ten to a row, each at a quarter of the canvas's size.
    const int SheetColumns = 10;
    static readonly WindowSize Thumbnail = new(270, 480);

    /// <summary>Saves the screen as name.png, and at any further size as name-WxH.png. No frame runs.</summary>
    public static void Shot(this HeadlessHost host, string name)
    {
        if (Folder is null)
            return;

        foreach (var (index, text) in Sizes.Split(',').Index())
        {
            var size = WindowSize.Parse(text)!.Value;
            File.WriteAllBytes(Path.Combine(Folder, index == 0 ? $"{name}.png" : $"{name}-{size}.png"), Capture(host, size));
        }
    }

    /// <summary>Saves name.png, on which each of the levels stands as a player first sees it, in the order given.</summary>
    public static void Sheet(this TestGame game, string name, IReadOnlyList<int> ids)
    {
        if (Folder is null)
            return;

        var rows = (ids.Count + SheetColumns - 1) / SheetColumns;
        using var sheet = new SKBitmap(SheetColumns * Thumbnail.Width, rows * Thumbnail.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf")), 26);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var plate = new SKPaint { Color = new SKColor(0, 0, 0, 190) };
        foreach (var (index, id) in ids.Index())
        {
            game.PlayLevel(id).Run(2);
            using var screen = SKImage.FromEncodedData(Capture(game.Host, Thumbnail));
            var (x, y) = (index % SheetColumns * Thumbnail.Width, index / SheetColumns * Thumbnail.Height);
            canvas.DrawImage(screen, x, y, SKSamplingOptions.Default);

            // The screen counts the levels played, which here is always the first; the id tells which level it is.
            canvas.DrawRect(x + 70, y, 130, 34, plate);
            canvas.DrawText($"id {id}", x + 135, y + 26, SKTextAlign.Center, font, ink);
        }

        using var png = SKImage.FromBitmap(sheet).Encode();
        File.WriteAllBytes(Path.Combine(Folder, $"{name}.png"), png.AsSpan());
    }

    static byte[] Capture(HeadlessHost host, WindowSize size)
    {
        var original = host.WindowSize;
        host.WindowSize = size.ToVector();
        var list = host.App.Draw();
        var png = Studio.Use(renderer => renderer.Capture(list, size));
        host.WindowSize = original;
        host.App.Draw();
        return png;
    }
}
