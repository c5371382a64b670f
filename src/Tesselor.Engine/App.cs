namespace Tesselor.Engine;

/// <summary>One run of the game: it owns all state and drives the frames.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<Type, object> services = [];
    readonly FrameContext context = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly DrawList drawList = new();

    /// <summary>Starts a run and makes it the current one of this thread.</summary>
    public App(IHost host, Random? random = null)
    {
        Host = host;
        Random = random ?? new Random();
        Enter();
        Resources = new(host.AssetFolder);
        Stage = new(this);
        Input = new(Stage);
        Stage.Root.Refresh();
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public IHost Host { get; }
    public Stage Stage { get; }
    public Input Input { get; }
    public Resources Resources { get; }
    public FrameTime Time { get; } = new();

    /// <summary>The generator for everything that needs no particular sequence.</summary>
    public Random Random { get; }

    /// <summary>The device's own clock and time zone.</summary>
    public TimeProvider Clock => Host.Clock;

    public string DataFolder => Host.DataFolder;
    public bool HasFocus { get; private set; } = true;

    /// <summary>While the window is minimised no frame runs and game time stands still.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised for every error that nobody caught, after the host has been told.</summary>
    public event Action<Exception>? Unhandled;

    /// <summary>Raised at every tick, also while the app is paused and nothing else runs.</summary>
    public event Action? Ticking;

    /// <summary>Raised before each step by which <see cref="AtomicFile"/> changes what a crash would leave behind.</summary>
    public event Action? Writing;

    internal static App? CurrentOrNone => current;
    internal Waits Waits { get; } = new();
    internal Tweens Tweens { get; } = new();
    internal Dictionary<object, object> State { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>The current run's service of a kind.</summary>
    public static T Service<T>() where T : class => Current.Get<T>();

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    /// <summary>Registers a service; a disposable one is disposed of when the run ends.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Runs an action in the next frame. This is the one member that other threads may call.</summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame.</summary>
    public void Tick()
    {
        Enter();
        Time.Advance(Host.Elapsed, IsPaused);
        Stage.Fit(Host.WindowSize);
        Input.BeginFrame();
        while (Host.TryNextEvent(out var next))
            Guard(static it => it.App.Handle(it.Event), (App: this, Event: next));
        Guard(static app => app.Ticking?.Invoke(), this);
        if (IsPaused)
            return;

        context.Drain(this);
        Stage.Update();
        Tweens.Advance(this);
        Waits.Poll();
        Waits.EndFrame();
        Stage.Settle();
    }

    /// <summary>Describes the picture. It is worth doing only while <see cref="Stage.HasChanged"/>.</summary>
    public DrawList Draw()
    {
        Enter();
        Stage.Fit(Host.WindowSize);
        Stage.Draw(drawList);
        return drawList;
    }

    /// <summary>Tells the scene that the run is about to end.</summary>
    public void Quit()
    {
        Enter();
        Stage.Broadcast(static it => it.OnAppQuit());
    }

    /// <summary>The one place to which errors go that nobody caught.</summary>
    public void Report(Exception error)
    {
        Host.ReportUnhandled(error);
        try
        {
            Unhandled?.Invoke(error);
        }
        catch (Exception second)
        {
            Host.ReportUnhandled(second);
        }
    }

    /// <summary>Ends the run. The scene is not told: see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        Enter();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
            service.Dispose();
        services.Clear();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Keeps one callback's error from ending the frame.</summary>
    public void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void AnnounceWrite() => Writing?.Invoke();

    void Enter()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    void Handle(HostEvent next)
    {
        if (next.Kind is HostEventKind.FocusGained or HostEventKind.FocusLost)
            SetFocus(next.Kind == HostEventKind.FocusGained);
        else if (next.Kind is HostEventKind.Paused or HostEventKind.Resumed)
            SetPaused(next.Kind == HostEventKind.Paused);
        else if (!IsPaused)
            Input.Handle(next);
    }

    void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.LetGo();
        Stage.Broadcast(it => it.OnAppFocus(focused));
    }

    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        if (paused)
            Input.LetGo();
        Stage.Broadcast(it => it.OnAppPause(paused));
    }
}
