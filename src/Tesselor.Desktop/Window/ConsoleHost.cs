using System.Numerics;

namespace Tesselor.Desktop;

/// <summary>Runs a flow in real time and with sound, but without a window.</summary>
sealed class ConsoleHost(string dataFolder) : MachineHost(dataFolder)
{
    const int FrameMilliseconds = 10;

    public override Vector2 WindowSize => Stage.DesignSize;

    /// <summary>Starts a run with a flow, and tells whether that came to its end without an error.</summary>
    public bool Run(Func<App, Task> start)
    {
        using var signals = new QuitSignals();
        using var app = new App(this);
        var failed = false;
        app.Unhandled += _ => failed = true;

        var flow = start(app);
        flow.Forget();
        for (; !(flow.IsCompleted || QuitRequested || signals.Received); Thread.Sleep(FrameMilliseconds))
        {
            app.Tick();
            Speaker.Update(suspended: false);
        }

        app.Quit();
        return flow.IsCompletedSuccessfully && !failed;
    }

    public override bool TryNextEvent(out HostEvent next)
    {
        next = default;
        return false;
    }

    public override void SetClipboard(string text) => throw new NotSupportedException("A clipboard needs a window.");

    public override byte[] Screenshot() => throw new NotSupportedException("A screenshot needs a window.");
}
