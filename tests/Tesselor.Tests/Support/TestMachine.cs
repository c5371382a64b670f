using Tesselor.LocalServices;

namespace Tesselor.Tests.Support;

/// <summary>A computer whose uptime runs with the test's clock, and which opens no program.</summary>
public sealed class TestMachine(ManualClock clock) : IMachine
{
    Guid bootId = Guid.NewGuid();
    long bootedAt = clock.GetTimestamp();
    TimeSpan slept;

    public string Id { get; set; } = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";

    public bool IsOnline { get; set; } = true;

    public (string Id, TimeSpan Uptime)? Boot => (bootId.ToString(), clock.GetElapsedTime(bootedAt) + slept);

    /// <summary>The links that were handed to the system, in order.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>The messages that were handed to the desktop's notifier, in order.</summary>
    public List<(string Title, string Text)> Notified { get; } = [];

    public void Reboot() => (bootId, bootedAt, slept) = (Guid.NewGuid(), clock.GetTimestamp(), TimeSpan.Zero);

    /// <summary>Suspends the machine for a while: its clock and its uptime go on, a program's steady clock does not.</summary>
    public void Sleep(TimeSpan span)
    {
        clock.Now += span;
        slept += span;
    }

    public bool Open(Uri link)
    {
        Opened.Add(link);
        return true;
    }

    public bool Notify(string title, string text)
    {
        Notified.Add((title, text));
        return true;
    }
}
