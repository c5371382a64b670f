using System.Buffers.Binary;
using System.Drawing;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tesselor.Tests.Desktop;

/// <summary>An X server of a test's own, with a window manager, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1200;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tesselor-display-");
    readonly ChildProcess server;
    readonly ChildProcess windowManager;
    readonly SafeFileHandle screen;
    readonly long firstPixel;

    public VirtualDisplay()
    {
        // -r: a key doesn't repeat, however long a busy machine leaves it down.
        server = new("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-nocursor", "-noreset", "-r"]);
        Patience.Until(() => server.Output.Length > 0, "Xvfb");
        Name = $":{server.Output[0]}";

        windowManager = new("openbox", ["--sm-disable", "--startup", "echo ready"],
            ("DISPLAY", Name), ("XDG_CONFIG_HOME", Folder), ("XDG_CACHE_HOME", Folder));
        Patience.Until(() => windowManager.Output.Contains("ready"), "the window manager");

        // The screen is an XWD file: a header, a colour table of 12 bytes an entry, then the pixels.
        screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[80];
        RandomAccess.Read(screen, header, 0);
        firstPixel = BinaryPrimitives.ReadInt32BigEndian(header) + 12 * BinaryPrimitives.ReadInt32BigEndian(header[76..]);
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    public bool HasWindowManager => !windowManager.Process.HasExited;

    string Folder => folder.FullName;

    /// <summary>Runs xdotool on this display and returns the lines it printed.</summary>
    public string[] Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs wmctrl, which speaks to the window manager, on this display.</summary>
    public string[] Wmctrl(params string[] arguments) => Run("wmctrl", arguments);

    /// <summary>Where the inside of a window is. xdotool would count the frame twice.</summary>
    public Rectangle AreaOf(string window)
    {
        var info = Run("xwininfo", ["-id", window]);
        int Read(string name) => int.Parse(
            info.First(line => line.Contains($"{name}:", StringComparison.Ordinal)).Split(':')[1],
            CultureInfo.InvariantCulture);
        return new(Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));
    }

    public Screenshot Capture(Rectangle area)
    {
        var pixels = new int[area.Width * area.Height];
        for (var y = 0; y < area.Height; y++)
        {
            var row = MemoryMarshal.AsBytes(pixels.AsSpan(y * area.Width, area.Width));
            RandomAccess.Read(screen, row, firstPixel + 4L * ((area.Y + y) * Width + area.X));
        }
        return new(area.Width, area.Height, pixels);
    }

    public void Dispose()
    {
        screen.Dispose();
        windowManager.Dispose();
        // Asked rather than killed, so that it removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    string[] Run(string program, string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, ("DISPLAY", Name));
        tool.WaitForExit();
        return tool.Output;
    }
}
