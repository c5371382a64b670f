using SkiaSharp;
using Tesselor.Desktop;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Desktop;

/// <summary>The real executable played beside a headless twin, which knows where things are and how they must look.</summary>
public sealed class PlayingInTheWindowTests
{
    [Fact]
    public void Ten_of_ten_clicks_reach_a_switch_and_so_does_one_after_a_resize()
    {
        using var sandbox = new Sandbox();
        using var twin = new TestGame { Clock = { Now = DateTimeOffset.UtcNow } }.SkipLessons().Launch();
        twin.Quit();
        sandbox.CopySaves(twin.DataFolder);
        var window = sandbox.Play("--size", "540x960");
        twin.Launch();

        ClickInBoth(window, twin, twin.WaitFor<MainUI>().SettingBtn);
        var sound = twin.WaitFor<MenuUI>().SoundSwitch;
        for (var click = 0; click < 10; click++)
            ClickInBoth(window, twin, sound);
        WaitUntilAlike(window, twin, sound);
        window.Resize(1200, 800);
        ClickInBoth(window, twin, sound);
        WaitUntilAlike(window, twin, sound);
        window.Program.Signal("TERM");

        Assert.False(sound.Status);
        Assert.Equal(0, window.Program.WaitForExit());
        Assert.Empty(window.Program.Errors);
    }

    static void ClickInBoth(GameWindow window, TestGame twin, Node node)
    {
        WaitUntilAlike(window, twin, node);
        window.Click(node.WorldBounds.Centre);
        twin.Tap(node);
    }

    static void WaitUntilAlike(GameWindow window, TestGame twin, Node node)
    {
        var size = new WindowSize(window.Area.Width, window.Area.Height);
        twin.Host.WindowSize = size.ToVector();
        // Long enough for the rays behind the buttons to come to rest.
        twin.Run(4);
        var list = twin.Host.App.Draw();
        using var expected = SKBitmap.Decode(Studio.Use(renderer => renderer.Capture(list, size)));

        var across = Enumerable.Range(0, 50)
            .Select(step => twin.Host.App.Stage.ToWindow(node.WorldBounds.PointAt(new(step / 50f))))
            .Select(point => (X: (int)point.X, Y: (int)point.Y))
            .ToList();
        bool IsAlike(Screenshot shown) =>
            across.TrueForAll(at => Math.Abs((shown[at.X, at.Y] >> 8 & 255) - expected.GetPixel(at.X, at.Y).Green) <= 4);

        // The last frames of an opening panel look finished while it still holds input back.
        var looksInARow = 0;
        window.WaitUntil(
            () => (looksInARow = IsAlike(window.Capture()) ? looksInARow + 1 : 0) == 8, $"{node} to look as in the twin");
    }
}
