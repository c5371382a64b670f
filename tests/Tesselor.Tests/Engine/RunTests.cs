/*
 * Checks what lasts from frame to frame and from run to run: waits, pauses, work on other threads
 * and errors nobody catches. The host launches on first use, so the tests touch it before they
 * start a flow or a wait.
 */
namespace Tesselor.Tests.Engine;

public sealed class RunTests : EngineTest
{
    static readonly PerRun<int> score = new();

    [Fact]
    public void A_relaunch_starts_with_nothing_of_the_run_before()
    {
        Host.Step();
        var resumed = false;
        async Task Flow()
        {
            await Wait.Seconds(0.5f);
            resumed = true;
        }
        score.Value = 7;
        Flow().Forget();

        // The flow still has 0.5 s to wait here. The relaunch drops it, so even a full second does
        // not resume it.
        Host.Launch();
        Host.Run(1);

        Assert.Equal((0, false), (score.Value, resumed));
    }

    [Fact]
    public void Game_time_stands_still_while_the_app_is_paused()
    {
        Host.SetPaused(true);
        var wait = Wait.Seconds(1);
        Host.Run(5);
        Host.SetPaused(false);
        Host.Run(0.9f);
        Assert.False(wait.IsCompleted);

        Host.Run(0.1f);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void Work_from_another_thread_resumes_in_the_frame_loop()
    {
        Host.Step();
        var source = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Flow()
        {
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
        Flow().Forget();

        // SetResult runs on the worker, but the await has captured the frame loop's context, so
        // the rest of Flow is only queued until the next Step.
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();
        Assert.Null(resumedOn);
        Host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void Errors_that_nobody_awaits_are_reported_with_the_log_off_and_stop_nothing_else()
    {
        Root.Later(0, () => throw new InvalidOperationException("tween"));
        Wait.Until(() => throw new InvalidOperationException("wait")).Forget();
        Log.Enabled = false;
        Root.Add(new Button { OnClick = () => throw new InvalidOperationException("click") }.Sized(100));
        var other = Wait.Seconds(0);

        Host.Tap(Vector2.Zero);

        Assert.Equal(["click", "tween", "wait"], Host.Errors.Select(error => error.Message).Order());
        Assert.True(other.IsCompleted);
        // Dispose asserts that Errors is empty, so the expected ones have to be removed first.
        Host.Errors.Clear();
    }

    [Fact]
    public void No_resource_path_leads_out_of_the_asset_folder()
    {
        Assert.NotNull(Host.App.Resources.LoadAudio("Audio/Sound/coin"));
        // Where the asset folder is named assets, this path leads back to the file just loaded, so
        // null means a refused path and not a missing file.
        Assert.Null(Host.App.Resources.LoadAudio("../assets/Audio/Sound/coin"));
    }
}
