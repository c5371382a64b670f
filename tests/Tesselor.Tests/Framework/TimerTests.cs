/*
 * Checks the timers, the wait for an animation and the countdown text. The host's clock moves just
 * by the frames a test runs, so firing times can be compared exactly; Note adds the current time
 * to the shared list.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<double> fired = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One long frame passes the ticks due at 1, 2 and 3. They fire at 3.5, 3.625 and 3.75, one a
    /// frame, and the tick at 4 is on the beat again.
    /// </summary>
    [Fact]
    public void A_repeater_catches_up_one_tick_a_frame_and_keeps_its_beat()
    {
        game.LaunchIdle();
        var timer = QelTimer.RepeaterTime(1, Note);

        game.Step(3.5f);
        game.Host.Run(1, frameTime: 0.125f);
        timer.Cancel();
        game.Run(2);

        Assert.Equal([3.5, 3.625, 3.75, 4], fired);
    }

    /// <summary>
    /// Progress is elapsed time over 4 seconds; the last interval calls the completion, noted as
    /// -1, in place of a progress of 1.
    /// </summary>
    [Fact]
    public void An_interval_timer_reports_its_progress_and_then_completes_once()
    {
        game.LaunchIdle();
        QelTimer.RegisterIntervalTimer(4, 1, progress => fired.Add(progress), () => fired.Add(-1));

        game.Host.Run(9, frameTime: 0.25f);

        Assert.Equal([0.25, 0.5, 0.75, -1], fired);
    }

    /// <summary>
    /// Restarting at 1 gives 2; restarting at 5, when the first run ends, gives 6.
    /// </summary>
    [Fact]
    public void A_one_shot_timer_can_be_restarted_from_its_callback_or_long_after()
    {
        game.LaunchIdle();
        QelTimer timer = null!;
        timer = QelTimer.RegisterOnceTime(1, () =>
        {
            Note();
            if (fired.Count == 1)
                timer.Restart();
        });

        game.Host.Run(5, frameTime: 0.25f);
        timer.Restart();
        game.Host.Run(5, frameTime: 0.25f);

        Assert.Equal([1, 2, 6], fired);
    }

    /// <summary>
    /// 1.5 seconds at speed 2 take 0.75. A stopped animator or an unknown state must not wait at
    /// all; the 0.06 allows for whole frames.
    /// </summary>
    [Theory]
    [InlineData("Open", 2, 0.75)]
    [InlineData("Open", 0, 0)]
    [InlineData("Unknown", 1, 0)]
    public void An_animation_is_awaited_for_its_length_at_its_speed(string state, float speed, double seconds)
    {
        game.LaunchIdle();
        var animator = App.Current.Stage.Root.AddComponent(new Animator { ["Open"] = new Clip(1.5f), Speed = speed });

        game.Await(AsyncHelp.PlayAnim(animator, state));

        Assert.InRange(game.Host.Elapsed, seconds, seconds + 0.06);
    }

    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(600, "10:00")]
    [InlineData(3725, "1:02:05")]
    [InlineData(360000, "100:00:00")]
    public void A_countdown_shows_hours_only_when_it_has_them(int seconds, string text) =>
        Assert.Equal(text, DisplayUtil.GetSecondsToSting(seconds));

    void Note() => fired.Add(game.Host.Elapsed);
}
