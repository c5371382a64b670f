using System.Diagnostics;

namespace Tesselor.Tests.Desktop;

/// <summary>Waits on other processes. The limit only keeps a broken test from hanging; no result depends on it.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static void Until(Func<bool> condition, string what, int pollMilliseconds = 20)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(pollMilliseconds);
        }
    }
}
