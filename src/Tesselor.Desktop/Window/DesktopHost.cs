using System.Numerics;

namespace Tesselor.Desktop;

/// <summary>Runs the game in a window. It draws only what has changed, and sleeps while nothing does.</summary>
public sealed class DesktopHost : MachineHost
{
    // Once nothing has stirred for a while, frames come only as often as timers and music need them, or at the next input.
    const double DozeAfter = 0.5;
    const int DozeMilliseconds = 30;

    readonly WindowEvents events = new();
    readonly Housekeeper housekeeper = new();
    readonly Surface surface;
    readonly Renderer renderer;

    public DesktopHost(string dataFolder, WindowSize? size) : base(dataFolder)
    {
        var pagesOfFirstScreen = new PageFiles("ui", "board");
        surface = new(size);
        renderer = new(surface.Device, pagesOfFirstScreen);
    }

    public override string Language => Sdl.PreferredLanguage;
    public override Vector2 WindowSize => surface.Size.ToVector();

    /// <summary>Starts a run with <paramref name="start"/>, and returns when it has been quit.</summary>
    public void Run(Action<App> start)
    {
        using var signals = new QuitSignals();
        using var app = new App(this);
        start(app);
        surface.Show();

        for (var stirredAt = Elapsed; !(QuitRequested || events.WasClosed || signals.Received);)
        {
            var began = Elapsed;
            var hadInput = events.Gather();
            app.Tick();
            Speaker.Update(suspended: app.IsPaused);
            var hasDrawn = !app.IsPaused && Draw(app);
            if (hadInput || hasDrawn)
                stirredAt = began;
            Rest(began, dozes: began - stirredAt > DozeAfter);
        }
        app.Quit();
    }

    public override bool TryNextEvent(out HostEvent next) => events.TryTake(out next);

    public override void SetClipboard(string text)
    {
        // The share's notice says that the text was copied, so a clipboard that refused it must not pass unseen.
        if (Sdl.SetClipboardText(text) < 0)
            throw new IOException("The clipboard did not take the text.");
    }

    public override byte[] Screenshot()
    {
        var png = renderer.Capture(App.Current.Draw(), surface.Size);
        // The window itself has still to be given this picture.
        App.Current.Stage.Invalidate();
        return png;
    }

    public override void Dispose()
    {
        base.Dispose();
        renderer.Dispose();
        surface.Dispose();
    }

    bool Draw(App app)
    {
        if (!app.Stage.HasChanged && !events.WasExposed && renderer.IsSettled)
            return false;
        events.WasExposed = false;
        surface.BeginFrame();
        renderer.Draw(app.Draw());
        surface.Device.Present();
        return true;
    }

    void Rest(double frameBegan, bool dozes)
    {
        if (dozes)
        {
            housekeeper.Tidy();
            Sdl.WaitForEvent(DozeMilliseconds);
            return;
        }

        // Where presenting waits for the display nothing is left; rounding down keeps us from missing its next picture.
        var left = (int)(1000 * (frameBegan + surface.RefreshPeriod - Elapsed));
        if (left > 0)
            Thread.Sleep(left);
    }
}
