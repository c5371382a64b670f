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
        using var twin = new TestGame { Settings = { Debug = true } }.AtHome();
        var window = sandbox.PlayWithLog(twin, "--size", "540x960");

        ClickInBoth(window, twin, WaitFor<MainUI>(window, twin).SettingBtn);
        var sound = WaitFor<MenuUI>(window, twin).SoundSwitch;
        for (var click = 0; click < 10; click++)
            ClickInBoth(window, twin, sound);
        WaitUntilAlike(window, twin, sound);
        window.Resize(1200, 800);
        ClickInBoth(window, twin, sound);
        WaitUntilAlike(window, twin, sound);
        window.Program.Signal("TERM");

        Assert.False(sound.Status);
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Program.Errors);
    }

    /// <summary>A panel looks finished a few frames before it takes input, so only the log can tell.</summary>
    static T WaitFor<T>(GameWindow window, TestGame twin) where T : BaseUI
    {
        var panel = twin.WaitFor<T>();
        window.WaitUntil(() => window.Program.Output.Contains($"BaseUI - {panel.uiName} Ready"), panel.uiName);
        return panel;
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
        // Only a picture at rest is sure to be seen: a busy window skips those on the way.
        twin.RunUntil(twin.StaysStill);
        var list = twin.Host.App.Draw();
        using var expected = SKBitmap.Decode(Studio.Use(renderer => renderer.Capture(list, size)));

        var across = Enumerable.Range(0, 50)
            .Select(step => twin.Host.App.Stage.ToWindow(node.WorldBounds.PointAt(new(step / 50f))))
            .Select(point => (X: (int)point.X, Y: (int)point.Y))
            .ToList();
        bool IsAlike(Screenshot shown) =>
            across.TrueForAll(at => Math.Abs((shown[at.X, at.Y] >> 8 & 255) - expected.GetPixel(at.X, at.Y).Green) <= 4);

        window.WaitUntil(() => IsAlike(window.Capture()), $"{node} to look as in the twin");
    }
}
