/*
 * Drives the probe scene in a real window and checks what it prints. Each test starts the program
 * through its sandbox, sends input with GameWindow, and waits for the lines that the scene writes
 * for each event. Input and output run in different processes, so a test waits for a line or a
 * picture before it relies on the effect.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesselor.Tests.Desktop;

/// <summary>What passes between a real window and a scene.</summary>
public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own folder, display and
    /// programs.
    /// </summary>
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Ten_quick_clicks_reach_a_button_and_after_a_resize_so_does_another_all_without_a_sound_device()
    {
        // This rewrites the sound settings, so it must come before the program starts and opens
        // its device.
        sandbox.RemoveSoundDevice();
        var window = ProbeScene.OpenIn(sandbox);

        window.Click(ProbeScene.ButtonAt, times: 10);
        WaitFor(window, "click", times: 10);
        window.Resize(1300, 700);
        // Resize waits only for the window's size, not for a redraw. The button is 300 wide around
        // x = 300, so x = 180 lies 30 units inside its left edge.
        window.WaitUntil(() => (window.ColourAt(ProbeScene.ButtonAt - new Vector2(120, 0)) >> 8 & 255) > 180, "the green button");
        window.Click(ProbeScene.ButtonAt);
        WaitFor(window, "click", times: 11);
        window.Program.Signal("TERM");

        Assert.Equal(0, window.WaitForExit());
        Assert.Equal([.. Enumerable.Repeat("click", 11), "quit"], window.Program.Output.Where(line => line is "click" or "quit"));
        Assert.Empty(window.Program.Errors);
    }

    [Fact]
    public void Dragging_the_wheel_typing_and_minimising_reach_the_scene_and_closing_quits_it()
    {
        var window = ProbeScene.OpenIn(sandbox);

        window.Drag(Vector2.Zero, ProbeScene.DropAt);
        WaitFor(window, "dragged");
        window.TurnWheel(Vector2.Zero, 1);
        window.Click(ProbeScene.FieldAt);
        window.Type("Hex 66");
        window.Hit("BackSpace");
        window.Hit("Return");
        WaitFor(window, "wheel up");
        WaitFor(window, "typed Hex 6");

        window.Minimise();
        WaitFor(window, "unfocused");
        WaitFor(window, "paused");
        window.Restore();
        WaitFor(window, "resumed");
        WaitFor(window, "focused");
        window.WaitUntil(() => window.Capture().Colours > 50, "the picture to come back");

        window.Close();
        Assert.Equal(0, window.WaitForExit());
        Assert.Contains("quit", window.Program.Output);
    }

    [Fact]
    public void A_screenshot_is_what_the_window_shows()
    {
        var window = ProbeScene.OpenIn(sandbox);

        window.Hit("F5");
        WaitFor(window, "screenshot");

        // The scene prints "screenshot" only after writing this file, so the file is complete by
        // now.
        using var saved = SKBitmap.Decode($"{sandbox.DataFolder}.png");
        var shown = window.Capture();
        Assert.Equal((shown.Width, shown.Height), (saved.Width, saved.Height));
        for (var y = 0; y < shown.Height; y += 40)
        {
            // Only green is compared, on every 40th row of one column, with 8 levels of tolerance
            // either way.
            var expected = new SKColor((uint)shown[370, y]);
            Assert.InRange(saved.GetPixel(370, y).Green, expected.Green - 8, expected.Green + 8);
        }
    }

    [Fact]
    public void A_still_window_allocates_nothing()
    {
        var window = ProbeScene.OpenIn(sandbox);

        window.Hit("a");

        window.WaitUntil(() => window.Program.Output.Any(line => line.Contains("allocated")), "a count");
        Assert.Contains("allocated 0 a frame", window.Program.Output);
    }

    [Fact]
    public void A_looping_sound_is_heard_again_and_again()
    {
        var recording = sandbox.RecordSound();
        var window = ProbeScene.OpenIn(sandbox);

        window.Hit("m");
        WaitFor(window, "looping");

        // The click lasts a fraction of a second, and less than that is queued ahead.
        window.WaitUntil(() => LoudStretches(recording) > 40, "the sound to go on");
    }

    /// <summary>
    /// Counts matching lines in all the output so far, not since the call: after ten clicks, the
    /// next wait must ask for 11.
    /// </summary>
    static void WaitFor(GameWindow window, string line, int times = 1) =>
        window.WaitUntil(() => window.Program.Output.Count(printed => printed == line) >= times, $"\"{line}\"");

    /// <summary>
    /// Counts the blocks of 4096 samples that peak above 0.02. The program is still writing the
    /// file, so it is opened for shared access, and one shorter than its header counts as zero.
    /// </summary>
    static int LoudStretches(string recording)
    {
        const int Header = 68, Stretch = 4096;
        using var file = File.Open(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[Math.Max(0, file.Length - Header)];
        RandomAccess.Read(file.SafeFileHandle, bytes, Header);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray().Chunk(Stretch).Count(samples => samples.Max() > 0.02f);
    }
}
