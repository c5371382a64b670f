using System.Drawing;
using System.Globalization;

namespace Tesselor.Tests.Desktop;

/// <summary>A running game's window, worked as a player would. Points are in world coordinates.</summary>
public sealed class GameWindow
{
    readonly VirtualDisplay display;
    readonly string id = "";

    public GameWindow(VirtualDisplay display, ChildProcess program)
    {
        (this.display, Program) = (display, program);
        string[] found = [];
        WaitUntil(() => (found = display.Xdotool("search", "--onlyvisible", "--name", "^Tesselor$")).Length > 0, "the window");
        id = found[0];
        WaitUntil(() => display.Xdotool("getwindowfocus").Contains(id), "the keyboard");
        WaitUntil(() => Capture().Colours > 50, "a picture");
    }

    public ChildProcess Program { get; }

    /// <summary>Where the inside of the window is on the display.</summary>
    public Rectangle Area => display.AreaOf(id);

    public Screenshot Capture() => display.Capture(Area);

    /// <summary>The colour at a point, as 0xRRGGBB.</summary>
    public int ColourAt(Vector2 world) => display.Capture(new(ToScreen(world), new(1, 1)))[0, 0];

    /// <summary>Clicks, each so quickly that press and release fall into one frame.</summary>
    public void Click(Vector2 world, int times = 1) => Do($"{MoveTo(world)} click --repeat {times} 1");

    /// <summary>Clicks with another button, by its X number: 2 is the middle one and 3 the right.</summary>
    public void ClickWith(int button, Vector2 world) => Do($"{MoveTo(world)} click {button}");

    public void Drag(Vector2 from, Vector2 to) =>
        Do($"{MoveTo(from)} mousedown 1 sleep 0.1 {MoveTo((from + to) / 2)} sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(Vector2 world, int notches) =>
        Do($"{MoveTo(world)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <summary>Presses and releases a key by its X name, such as Escape.</summary>
    public void Hit(string key) => Do($"key {key}");

    public void Type(string text) => display.Xdotool("type", text);

    public void Resize(int width, int height)
    {
        Do($"windowmove {id} 0 0 windowsize {id} {width} {height}");
        WaitUntil(() => Area.Size == new Size(width, height), "the new size");
    }

    public void Minimise() => Do($"windowminimize {id}");

    public void Restore() => Do($"windowactivate {id}");

    /// <summary>Has the window manager ask the window to close, as its close button does.</summary>
    /// <remarks>
    /// Not with Alt+F4: the first key of a display switches its keyboard, and a window manager that is still taking up
    /// its shortcuts again lets that one through to the game as two plain keys.
    /// </remarks>
    public void Close() => display.Wmctrl("-i", "-c", id);

    /// <summary>Waits for something. It fails at once if the program ends, and leaves a picture if it waits in vain.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        try
        {
            Patience.Until(() => condition() || Program.Process.HasExited, what);
        }
        catch (TimeoutException error)
        {
            throw new TimeoutException($"{error.Message} The screen is in {SaveScreen()}.");
        }
        Assert.False(Program.Process.HasExited, $"It ended before {what}: {string.Join('\n', Program.Errors)}");
    }

    /// <summary>Returns the exit code. A program that doesn't end leaves all that may tell why.</summary>
    public int WaitForExit()
    {
        try
        {
            return Program.WaitForExit();
        }
        catch (TimeoutException error)
        {
            var windows = display.Xdotool("search", "--name", "^Tesselor$");
            var focus = display.Xdotool("getwindowfocus").Contains(id) ? "has" : "has not";
            throw new TimeoutException(string.Join('\n',
                $"{error.Message} The screen is in {SaveScreen()}.",
                $"Its window {(windows.Contains(id) ? $"is still there and {focus} the keyboard" : "has gone")}, and the "
                    + $"window manager {(display.HasWindowManager ? "is running" : "has ended")}.",
                $"Its threads:\n{Threads(Program.Process.Id)}",
                Stacks(),
                $"It printed:\n{string.Join('\n', [.. Program.Output, .. Program.Errors])}"));
        }
    }

    void Do(string commands) => display.Xdotool(commands.Split(' '));

    string SaveScreen()
    {
        var picture = Path.Combine(AppContext.BaseDirectory, $"window-{Program.Process.Id}.png");
        display.Capture(new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height)).Save(picture);
        return picture;
    }

    /// <summary>Where each managed thread is, where the runtime's stack tool is at hand.</summary>
    string Stacks()
    {
        var tool = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".dotnet", "tools", "dotnet-stack");
        if (!File.Exists(tool))
            return "Install dotnet-stack to see where its managed threads are.";
        // The tool finds the program by the socket that the program made in its own temporary folder.
        using var stacks = new ChildProcess(tool, ["report", "-p", $"{Program.Process.Id}"],
            ("TMPDIR", Program.Process.StartInfo.Environment["TMPDIR"]));
        stacks.WaitForExit();
        return string.Join('\n', ["Its managed stacks:", .. stacks.Output, .. stacks.Errors]);
    }

    /// <summary>Each thread's name, state and what the kernel has it wait in.</summary>
    static string Threads(int process) => string.Join('\n', Directory.GetDirectories($"/proc/{process}/task").Select(task =>
    {
        string Read(string name) => File.Exists(Path.Combine(task, name)) ? File.ReadAllText(Path.Combine(task, name)).Trim() : "";
        var state = Read("stat").Split(')').Last().Trim().Split(' ')[0];
        return $"{Read("comm")} {state} {Read("wchan")}";
    }));

    string MoveTo(Vector2 world)
    {
        var point = ToScreen(world);
        return string.Create(CultureInfo.InvariantCulture, $"mousemove {point.X} {point.Y}");
    }

    /// <summary>Where a point of the world is on the display.</summary>
    public Point ToScreen(Vector2 world)
    {
        var area = Area;
        var scale = Math.Min(area.Width / Stage.DesignSize.X, area.Height / Stage.DesignSize.Y);
        return new(area.X + area.Width / 2 + (int)(world.X * scale), area.Y + area.Height / 2 - (int)(world.Y * scale));
    }
}
