namespace Tesselor.Engine;

/// <summary>A host without a window: its clock is stepped by hand, its input scripted and its output recorded.</summary>
public sealed class HeadlessHost(string dataFolder, string assetFolder, ITextMetrics textMetrics) : IHost, IAudioDevice, IDisposable
{
    public const float FrameTime = 1 / 60f;

    // The smallest picture there is, since nothing is drawn here.
    const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==";

    readonly Queue<HostEvent> events = new();
    App? app;

    public App App => app ?? throw new InvalidOperationException("Nothing is running: call Launch first.");
    public bool IsRunning => app is not null;

    /// <summary>The wall clock, which runs with the frames and outlives a launch.</summary>
    public ManualClock Clock { get; } = new();

    public string Language { get; set; } = "";
    public double Elapsed { get; private set; }
    public string DataFolder => dataFolder;
    public string AssetFolder => assetFolder;
    public ITextMetrics TextMetrics => textMetrics;
    public Vector2 WindowSize { get; set; } = Stage.DesignSize;

    public List<RecordedVoice> Sounds { get; } = [];
    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public List<Exception> Errors { get; } = [];
    public string Clipboard { get; private set; } = "";
    public bool QuitRequested { get; private set; }

    TimeProvider IHost.Clock => Clock;
    IAudioDevice IHost.Audio => this;

    /// <summary>Starts a fresh run on this thread, killing the one before.</summary>
    public App Launch(int seed = 0)
    {
        Kill();
        (Elapsed, QuitRequested) = (0, false);
        return app = new App(this, new Random(seed));
    }

    /// <summary>Ends the run without warning, as a crash would.</summary>
    public void Kill()
    {
        app?.Dispose();
        app = null;
        events.Clear();
    }

    /// <summary>Ends the run in good order.</summary>
    public void Quit()
    {
        App.Quit();
        Kill();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = FrameTime)
    {
        Elapsed += seconds;
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Tick();
    }

    /// <summary>Runs frames until the given time has passed.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var end = Elapsed + seconds - 1e-4; Elapsed < end;)
            Step(frameTime);
    }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(HostEvent next) => events.Enqueue(next);

    public void Press(Vector2 world, PointerButtons button = PointerButtons.Left) =>
        Point(HostEventKind.PointerDown, world, button);
    public void MoveTo(Vector2 world) => Point(HostEventKind.PointerMove, world);
    public void Release(Vector2 world, PointerButtons button = PointerButtons.Left) =>
        Point(HostEventKind.PointerUp, world, button);

    public void Tap(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(Vector2 world, float notches) =>
        Deliver(new(HostEventKind.Wheel, App.Stage.ToWindow(world), new(0, notches)));

    public void Hit(Key key)
    {
        Deliver(new(HostEventKind.KeyDown, Key: key));
        Deliver(new(HostEventKind.KeyUp, Key: key));
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Deliver(new(HostEventKind.Typed, Character: character));
    }

    public void SetFocus(bool focused) => Deliver(new(focused ? HostEventKind.FocusGained : HostEventKind.FocusLost));
    public void SetPaused(bool paused) => Deliver(new(paused ? HostEventKind.Paused : HostEventKind.Resumed));

    public void Dispose() => Kill();

    void Point(HostEventKind kind, Vector2 world, PointerButtons button = PointerButtons.None) =>
        Deliver(new(kind, App.Stage.ToWindow(world), Button: button));

    void Deliver(HostEvent next)
    {
        Send(next);
        Step();
    }

    bool IHost.TryNextEvent(out HostEvent next) => events.TryDequeue(out next);
    void IHost.WriteLog(LogLevel level, string message) => Logged.Add((level, message));
    void IHost.ReportUnhandled(Exception error) => Errors.Add(error);
    void IHost.SetClipboard(string text) => Clipboard = text;
    byte[] IHost.Screenshot() => Convert.FromBase64String(OnePixel);
    void IHost.RequestQuit() => QuitRequested = true;

    IVoice IAudioDevice.Play(AudioClip clip, bool loop, float volume)
    {
        Sounds.Add(new(clip, loop) { Volume = volume });
        return Sounds[^1];
    }
}
