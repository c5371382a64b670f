/*
 * Starts delays of 0 to 4 seconds at once, so the logged times should lie about 4 seconds apart,
 * the longest delay, not 10, their sum.
 */
namespace Tesselor.Tools;

/// <summary>Awaits several delays together.</summary>
public sealed class AsyncAwaitTest
{
    public async Task Test()
    {
        List<int> seconds = [0, 1, 2, 3, 4];
        Util.PrintJsonStr(seconds, "l: ");
        Log.Info($"t: {DateTimeUtil.GetCurrentSecondsInUTC()}");
        await Task.WhenAll(seconds.Select(delay => AsyncHelp.Delay(delay)));
        Log.Info($"t: {DateTimeUtil.GetCurrentSecondsInUTC()}");
    }
}
