using Tesselor.Desktop;
using Tesselor.Tests.Desktop;

namespace Tesselor.Tests;

/// <summary>Pictures of a test's screens for people to look at. Only scripts/shots has them drawn.</summary>
public static class Shots
{
    static readonly string? Folder = Environment.GetEnvironmentVariable("SHOT_FOLDER");
    static readonly string Sizes = Environment.GetEnvironmentVariable("SHOT_SIZES") ?? "540x960";

    /// <summary>Saves the screen as name.png, and at any further size as name-WxH.png. No frame runs.</summary>
    public static void Shot(this HeadlessHost host, string name)
    {
        if (Folder is null)
            return;

        var original = host.WindowSize;
        foreach (var (index, text) in Sizes.Split(',').Index())
        {
            var size = WindowSize.Parse(text)!.Value;
            host.WindowSize = size.ToVector();
            var list = host.App.Draw();
            var png = Studio.Use(renderer => renderer.Capture(list, size));
            File.WriteAllBytes(Path.Combine(Folder, index == 0 ? $"{name}.png" : $"{name}-{size}.png"), png);
        }
        host.WindowSize = original;
        host.App.Draw();
    }
}
