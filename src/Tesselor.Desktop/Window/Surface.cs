using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tesselor.Desktop;

/// <summary>A window, hidden until shown, and the device that draws into it. It belongs to the thread that made it.</summary>
/// <remarks>MonoGame only opens it. Its own loop is never run, since that polls the mouse and so misses quick clicks.</remarks>
public sealed class Surface : IDisposable
{
    const string Title = "Tesselor";

    readonly Game game;

    public Surface(WindowSize? size = null)
    {
        ConnectToDisplay();
        var (width, height) = size ?? FitDisplay();
        game = new Game { IsMouseVisible = true };
        game.Window.Title = Title;
        game.Window.AllowUserResizing = true;
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        try
        {
            graphics.CreateDevice();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException("The display offers no OpenGL; install a graphics driver (Debian: libgl1-mesa-dri).");
        }
        Device = game.GraphicsDevice;
        game.Window.BeginScreenDeviceChange(willBeFullScreen: false);
        game.Window.EndScreenDeviceChange(game.Window.ScreenDeviceName, width, height);
    }

    public GraphicsDevice Device { get; }

    public WindowSize Size
    {
        get
        {
            Sdl.GetWindowSize(game.Window.Handle, out var width, out var height);
            return new(width, height);
        }
    }

    /// <summary>The seconds between two pictures on the window's display.</summary>
    public double RefreshPeriod => 1.0 / Math.Max(60, Sdl.RefreshRate(game.Window.Handle));

    public void Show()
    {
        var window = game.Window.Handle;
        Sdl.SetWindowMinimumSize(window, WindowSize.Smallest, WindowSize.Smallest);
        Sdl.SetWindowIcon(window, PngReader.Read(Path.Combine(Installation.Assets, "icon.png")));
        Sdl.ShowWindow(window);
    }

    /// <summary>Aims the device at the whole window, whatever size that now is.</summary>
    public void BeginFrame()
    {
        var (width, height) = Size;
        Device.PresentationParameters.BackBufferWidth = width;
        Device.PresentationParameters.BackBufferHeight = height;
        Device.Viewport = new Viewport(0, 0, width, height);
    }

    public void Dispose() => game.Dispose();

    static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_APP_NAME", Title);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        Sdl.SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // Looking for a Wayland display that isn't there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL falls back on a driver that draws to nowhere.
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is null or "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on; start Tesselor on a desktop or under xvfb-run.");
    }

    static WindowSize FitDisplay()
    {
        // The rest is left to the title bar, and to panels that the system doesn't report.
        const float Share = 0.9f;
        var room = Sdl.GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds.Size : new(600, 1067);
        var unit = (int)(Share * Math.Min(room.X / 9f, room.Y / 16f));
        return new(9 * unit, 16 * unit);
    }
}
