using Tesselor.Desktop;

namespace Tesselor.Tests.Engine;

/// <summary>An empty stage on the headless host, with a typeface whose every character is half an em wide.</summary>
public abstract class EngineTest : IDisposable, ITextMetrics
{
    // Launched on first use: the test runner replaces a synchronisation context that a constructor has set.
    protected HeadlessHost Host
    {
        get
        {
            if (field is null)
                (field = new(Path.GetTempPath(), Installation.Assets, this)).Launch();
            return field;
        }
    }

    protected Stage Stage => Host.App.Stage;
    protected Node Root => Stage.Root;

    public float Width(ReadOnlySpan<char> line, FontWeight weight) => line.Length / 2f;

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}
