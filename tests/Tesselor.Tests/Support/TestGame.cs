using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tesselor.Data;
using Tesselor.Desktop;
using Tesselor.LocalServices;

namespace Tesselor.Tests.Support;

/// <summary>
/// The real game with the real local services, without a window and in a folder of its own. Time passes only when the
/// test says so, and an error that nobody caught fails the test. Launch it inside the test method: xunit swaps
/// the synchronisation context after a test class's constructor.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>Game seconds after which something that hasn't happened is taken not to happen.</summary>
    const float Patience = 20;

    readonly string folder = Directory.CreateTempSubdirectory("tesselor-").FullName;

    /// <summary>A game that is installed but not launched.</summary>
    public TestGame()
    {
        Settings.Servers.Ntp = "";
        Host = new(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, Installation.Assets, Fonts.Shared);
        Machine = new(Host.Clock);
    }

    /// <summary>The settings of the next launch.</summary>
    public Settings Settings { get; } = SettingsLoader.Defaults();

    /// <summary>What the remote configuration answers from the next launch on.</summary>
    public Dictionary<string, object> Remote { get; } = [];

    public ServiceFaults Faults { get; } = new();
    public TestMachine Machine { get; }
    public HeadlessHost Host { get; }
    public ManualClock Clock => Host.Clock;
    public string DataFolder => Host.DataFolder;

    /// <summary>Seeds the generator of the next launch.</summary>
    public int Seed { get; set; }

    /// <summary>Leaves errors that nobody caught in <see cref="HeadlessHost.Errors"/>, for the test to look at.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Every record raised on the tracking bus since the launch.</summary>
    public List<TrackEvent> Tracked { get; } = [];

    public IEnumerable<string> Sounds => Host.Sounds.Select(voice => voice.Name);

    /// <summary>The errors that were logged. Start-up switches the log off unless the settings say Debug.</summary>
    public IEnumerable<string> LoggedErrors => from line in Host.Logged where line.Level == LogLevel.Error select line.Message;

    /// <summary>A first launch, run until the loading screen has gone.</summary>
    public static TestGame Launched() => new TestGame().Launch();

    /// <summary>A run that never starts up: see <see cref="LaunchIdle"/>.</summary>
    public static TestGame Idle() => new TestGame().LaunchIdle();

    /// <summary>Launches the game, killing any run before, and runs until the loading screen has gone.</summary>
    public TestGame Launch()
    {
        BeginLaunch();
        RunUntil(() => GameStart.IsStarted && !IsOpen(UIName.LoadingUI));
        if (dailyRows.Length > 0)
            SetRows<DCLevelTable>(dailyRows);
        return this;
    }

    /// <summary>Launches the game, but runs no frame yet.</summary>
    public TestGame BeginLaunch()
    {
        Boot();
        StartScene.Load();
        return this;
    }

    /// <summary>Starts a run with the services, the clock, the audio and an empty panel stack, and nothing else.</summary>
    public TestGame LaunchIdle()
    {
        Boot();
        StartScene.LoadIdle();
        GameStart.InitCore();
        return this;
    }

    /// <summary>Starts a run with the services alone, into which a tool loads its own scene.</summary>
    public TestGame LaunchBare()
    {
        Boot();
        return this;
    }

    /// <summary>Prepares the next launch: runs an action in an idle run, where it can change records and save them.</summary>
    public TestGame Arrange(Action arrange)
    {
        LaunchIdle();
        arrange();
        Kill();
        return this;
    }

    /// <summary>Ends the run without warning, as a crash would.</summary>
    public void Kill()
    {
        Host.Kill();
        ThrowUnhandled();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        Host.Quit();
        ThrowUnhandled();
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = HeadlessHost.FrameTime)
    {
        Host.Step(seconds);
        ThrowUnhandled();
    }

    public void Run(float seconds)
    {
        Host.Run(seconds);
        ThrowUnhandled();
    }

    /// <summary>Runs frames until something holds, and fails if it doesn't within some game seconds.</summary>
    public void RunUntil(
        Func<bool> done,
        float within = Patience,
        [CallerArgumentExpression(nameof(done))] string what = "",
        float frameTime = HeadlessHost.FrameTime)
    {
        for (var end = Host.Elapsed + within; !done(); Step(frameTime))
        {
            if (Host.Elapsed >= end)
                Assert.Fail($"Waited in vain for {what}. Open panels: {string.Join(", ", Panels)}.");
        }
    }

    /// <summary>Waits for a server on loopback: runs frames with the clock held, so that nothing times out.</summary>
    public void RunUntilAnswered(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waiting = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            Assert.True(waiting.Elapsed < Desktop.Patience.Limit, $"No answer came for {what}.");
            Step(0);
        }
    }

    /// <summary>Runs frames until a flow has ended.</summary>
    public void Await(Task flow)
    {
        RunUntil(() => flow.IsCompleted);
        flow.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> flow)
    {
        Await((Task)flow);
        return flow.Result;
    }

    /// <summary>Waits for a flow that talks to a server on loopback.</summary>
    public T AwaitAnswer<T>(Task<T> flow)
    {
        RunUntilAnswered(() => flow.IsCompleted);
        return Await(flow);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        ThrowUnhandled();
    }

    void Boot()
    {
        if (Remote.Count > 0)
            File.WriteAllText(Settings.RemoteConfig = Path.Combine(folder, "remote.json"), JsonSerializer.Serialize(Remote));
        LocalServiceSet.Install(Host.Launch(Seed), Settings, Machine, Faults);

        Tracked.Clear();
        const BindingFlags constants = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        foreach (var type in typeof(TrackEventType).GetFields(constants))
            TrackEventMng.Instance.AddEventListener(type.Name, Tracked.Add);
    }

    void ThrowUnhandled()
    {
        if (ExpectsErrors || Host.Errors.Count == 0)
            return;

        var errors = new AggregateException("The game raised errors that nobody caught.", Host.Errors);
        Host.Errors.Clear();
        throw errors;
    }
}
