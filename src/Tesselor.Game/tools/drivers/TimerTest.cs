/*
 * Runs an interval timer in one task and two one-time timers in the other, stamping each log line
 * with the drivers' clock so that the elapsed time can be read from the log.
 */
using static System.FormattableString;

namespace Tesselor.Tools;

/// <summary>Drives the timers. Each task ends with its last timer.</summary>
public sealed class TimerTest
{
    public Task Test()
    {
        Stamp("Start:");
        var timer = QelTimer.RegisterIntervalTimer(
            5, 0.01f, progress => Stamp(Invariant($"Update progress: {progress}")), () => Stamp("Finish"));
        return AsyncHelp.WaitUntil(() => timer.IsDone);
    }

    public async Task Test1()
    {
        Stamp("Start:");
        var first = QelTimer.RegisterOnceTime(5, () => Stamp("Timer"));
        // Waits 6, past the timer's 5, so that Restart is tried on a timer that has already run
        // out.
        await AsyncHelp.Delay(6);
        first.Restart();
        var second = QelTimer.RegisterOnceTime(5, () => Stamp("Timer2"));
        await AsyncHelp.WaitUntil(() => first.IsDone && second.IsDone);
    }

    static void Stamp(string text) => Log.Info(Invariant($"{text} {Drivers.Now}"));
}
