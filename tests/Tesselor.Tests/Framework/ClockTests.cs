/*
 * Checks how the game's clock corrects that of the device, with the help of a time server and the
 * machine's uptime. The tests move time in two ways: changing Clock.Now shifts the device's clock
 * alone, while Clock.Advance lets time really pass. Lead is the correction in force: zero when the
 * game follows the device, negative when the device was set ahead.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class ClockTests : IDisposable
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1), TwoDays = TimeSpan.FromDays(2);

    readonly TestGame game = new();

    /// <summary>How far the game's clock is ahead of the device's.</summary>
    TimeSpan Lead => DateTimeUtil.UtcNow - game.Clock.Now.UtcDateTime;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    public void A_time_server_that_is_an_hour_off_moves_the_clock_by_that_hour(string host)
    {
        using var server = new LoopbackTimeServer(LoopbackTimeServer.ReplyAt(game.Clock.Now - Hour));
        // Only the host part is swapped, so the port stays and both a numeric address and a name
        // are tried.
        game.Settings.Servers.Ntp = server.Address.Replace("127.0.0.1", host);

        game.LaunchIdle().RunUntilAnswered(() => Lead != TimeSpan.Zero);

        Assert.Equal(-Hour, Lead);
    }

    /// <summary>
    /// The first row cuts one byte off a good reply, the second sends 48 zero bytes. Both must
    /// yield the timestamp 0 and a single logged error.
    /// </summary>
    [Theory]
    [InlineData(47, true)]
    [InlineData(48, false)]
    public void A_reply_that_is_short_or_holds_no_time_is_a_failure(int length, bool holdsTime)
    {
        var reply = holdsTime ? LoopbackTimeServer.ReplyAt(game.Clock.Now) : new byte[48];
        using var server = new LoopbackTimeServer(reply[..length]);
        game.LaunchIdle().Settings.Servers.Ntp = server.Address;

        Assert.Equal(0, game.AwaitAnswer(NetworkTime.GetTimestamp()));
        Assert.Equal(["FetchNetworkTime From Server Error"], game.LoggedErrors);
    }

    [Fact]
    public void A_time_server_that_never_answers_delays_nothing_and_is_given_up()
    {
        // The launch without the silent server gives the time that the second launch is measured
        // against.
        var usual = game.Launch().Host.Elapsed;
        using var server = new LoopbackTimeServer(null);
        game.Settings.Servers.Ntp = server.Address;

        Assert.Equal(usual, game.Launch().Host.Elapsed, tolerance: 0.5);
        Assert.Equal(0, game.Await(NetworkTime.GetTimestamp()));
    }

    [Fact]
    public void An_answer_that_lay_waiting_through_a_stall_is_not_taken_for_the_present()
    {
        game.LaunchIdle();
        var reply = new TaskCompletionSource<long>();
        var query = AsyncHelp.Within(5, _ => reply.Task);

        reply.SetResult(1);
        // One frame of 3600 s both brings the result and passes the limit of 5 s. The limit has to
        // win, since the answer may be as old as the frame is long.
        game.Step((float)Hour.TotalSeconds);

        Assert.Throws<TimeoutException>(() => game.Await(query));
    }

    [Fact]
    public void Moving_the_clock_while_the_game_sleeps_or_is_closed_changes_nothing()
    {
        game.LaunchIdle().Host.SetPaused(true);
        game.Clock.Now += TwoDays;
        game.Clock.Advance(Hour);
        game.Host.SetPaused(false);
        // The two days are taken back, but the hour let pass by Advance counts as real time.
        Assert.Equal(-TwoDays, Lead);

        game.Quit();
        game.Clock.Now += TwoDays;
        game.LaunchIdle();
        // The correction outlives the quit and adds up over both moves.
        Assert.Equal(-2 * TwoDays, Lead);
    }

    [Fact]
    public void A_clock_moved_while_the_game_runs_is_cancelled_at_once_and_a_night_asleep_is_no_move()
    {
        game.LaunchIdle().Clock.Now += TwoDays;
        Assert.Equal(-TwoDays, Lead);

        game.Machine.Sleep(9 * Hour);
        Assert.Equal(-TwoDays, Lead);

        game.Clock.Now -= 3 * TwoDays;
        // The device was 2 days ahead and is now 4 days behind, so Lead goes from -2 to -2 + 6 = 4
        // days.
        Assert.Equal(2 * TwoDays, Lead);
    }

    /// <summary>
    /// The rows launch right after the boot and three hours later, so the result must not depend on
    /// how much uptime the machine has gathered since.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_night_with_the_machine_off_is_not_taken_for_a_moved_clock(int hoursSinceBoot)
    {
        game.Clock.Advance(Hour);
        game.LaunchIdle().Quit();
        game.Clock.Advance(9 * Hour);
        game.Machine.Reboot();
        game.Clock.Advance(hoursSinceBoot * Hour);

        game.LaunchIdle();

        Assert.Equal(TimeSpan.Zero, Lead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_debug_build_and_a_device_without_uptime_follow_the_device_clock(bool debug)
    {
        game.Settings.Debug = debug;
        if (!debug)
            game.Faults.Fail<IDevice>(nameof(IDevice.Uptime));
        game.LaunchIdle().Quit();
        // The clock is moved once while the game is closed and once while it runs, and neither may
        // be corrected.
        game.Clock.Now += TwoDays;

        game.LaunchIdle().Clock.Now += TwoDays;

        Assert.Equal(TimeSpan.Zero, Lead);
        // The debug build still writes its clock file, while a device whose Uptime fails leaves
        // none.
        Assert.Equal(debug, File.Exists(Path.Combine(game.DataFolder, "NTPLocalTimeData.dat")));
    }

    [Theory]
    [InlineData(1, 13)]
    [InlineData(7, 14)]
    public void Local_time_follows_the_zones_offset_at_that_moment(int month, int hour)
    {
        static TimeZoneInfo.TransitionTime On(int month) => TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, month, 1);
        // The zone is one hour ahead of UTC and two from April to October, so noon UTC is 13:00 in
        // January and 14:00 in July.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2000, 1, 1), new(2099, 12, 31), Hour, On(4), On(10));
        game.LaunchIdle().Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", Hour, "", "", "", [summer]);
        var noon = new DateTimeOffset(2026, month, 15, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        var local = DateTimeUtil.GetLocalDateTime(noon);

        Assert.Equal(new DateTime(2026, month, 15, hour, 0, 0), local);
        Assert.Equal(noon, DateTimeUtil.GetTimeStamp(local));
    }

    [Fact]
    public void Days_and_months_are_counted_by_the_calendar()
    {
        DateTime late = new(2020, 12, 31, 23, 59, 0), early = late.AddMinutes(2);

        // Two minutes across midnight count as a full day, and the sign follows the order of the
        // arguments.
        Assert.Equal(1, DateTimeUtil.CalcDiffDay(late, early));
        Assert.Equal(-1, DateTimeUtil.CalcDiffDay(early, late));
        Assert.Equal(0, DateTimeUtil.CalcDiffDay(late.Date, late));
        Assert.Equal(1, DateTimeUtil.CalcDiffMonth(late, early));
        // Day 32 is cut to the last day of February, and the time of day stays.
        Assert.Equal(new DateTime(2021, 2, 28, 0, 1, 0), DateTimeUtil.SetDay(early.AddMonths(1), 32));
    }
}
