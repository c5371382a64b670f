/*
 * Checks the reminders that the game schedules when it loses the focus, and the prompt that asks
 * players to turn them on. The clock is moved by hand, and Schedule reads the planned reminders
 * from the file in the data folder. Focus drives the schedule: losing it writes the reminders,
 * regaining it clears them.
 */
using System.Globalization;
using System.Text.Json;
using Tesselor.Data;
using Tesselor.LocalServices;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class ReminderTests
{
    static TurnOnNotificationLogic Prompt => LogicMng.Instance.TurnOnNotificationLogic;

    /// <summary>
    /// The slot is the day and time of the first reminder, with the game started on the 17th.
    /// Leaving at 12:29:59 still gets 12:30 that day, half a second past 12:30 gets the next day,
    /// and 15:00 gets 19:30.
    /// </summary>
    [Theory]
    [InlineData("12:29:59", "17 12:30")]
    [InlineData("12:30:00.5", "18 12:30")]
    [InlineData("15:00", "17 19:30")]
    [InlineData("19:30", "18 12:30")]
    public void Losing_the_focus_schedules_eleven_reminders_and_regaining_it_cancels_them(string leftAt, string slot)
    {
        using var game = new TestGame().SkipLessons().Launch();
        var start = GameStart.GameStartTime.Date.AddHours(10);
        // Advances by the difference from the present time of day, so the clock stands exactly at
        // leftAt.
        game.Clock.Advance(TimeSpan.Parse(leftAt, CultureInfo.InvariantCulture) - DateTimeUtil.Now.TimeOfDay);

        game.Host.SetFocus(false);
        var schedule = Schedule(game).OrderBy(reminder => reminder.Id).ToList();
        int[] days = [1, 2, 3, 4, 5, 7, 10, 15, 20, 30];
        Assert.Equal((20000, slot), (schedule[0].Id, schedule[0].FireTime.ToString("dd HH:mm", CultureInfo.InvariantCulture)));
        // The other ten count from the date of the start, at ten o'clock, and not from the moment
        // of leaving: day 7 has the id 20007.
        Assert.Equal(days.Select(day => (20000 + day, start.AddDays(day))), schedule[1..].Select(it => (it.Id, it.FireTime)));

        game.Host.SetFocus(true);
        Assert.Empty(Schedule(game));
    }

    [Fact]
    public void A_minimised_game_hands_the_desktop_the_latest_reminder_that_fell_due()
    {
        using var game = new TestGame().SkipLessons().Launch();
        game.Host.SetFocus(false);
        game.Host.SetPaused(true);
        // Kept now, because the reminder leaves the schedule once it has fallen due.
        var dayTwo = Schedule(game).Single(reminder => reminder.Id == 20002);
        game.Step();
        Assert.Empty(game.Machine.Notified);

        // After 49 hours the reminders 20000, 20001 and 20002 are due. Only the last is shown, and
        // 11 - 3 = 8 remain.
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.Run(0.1f);

        Assert.Equal([("Tesselor", dayTwo.Text)], game.Machine.Notified);
        Assert.Equal(8, Schedule(game).Count);
        Assert.Empty(Schedule(game.Launch()));
    }

    [Fact]
    public void A_player_who_turned_reminders_off_gets_none_and_is_asked_every_three_days()
    {
        using var game = new TestGame().AtHome(level: 5, _ => DataMng.Instance.SettingData.Notification = false);
        game.Host.SetFocus(false);
        Assert.Empty(Schedule(game));
        game.Host.SetFocus(true);

        Assert.True(Prompt.IsNeedToShow());
        Prompt.Show();
        game.Run(1.5f);
        game.Shot("reminders");
        game.Tap("CloseBtn");
        // 71 hours are too few; the one added below makes 72, which is three days.
        game.StayAway(TimeSpan.FromHours(71));
        Assert.False(Prompt.IsNeedToShow());
        game.StayAway(TimeSpan.FromHours(1));
        Assert.True(Prompt.IsNeedToShow());

        Prompt.Show();
        game.Tap("SureBtn");
        game.Host.SetFocus(false);
        // Eleven reminders are the first slot and the ten fixed days.
        Assert.Equal((11, false), (Schedule(game).Count, game.IsOpen(UIName.NotificationGuideUI)));
    }

    [Fact]
    public void The_question_follows_the_daily_gift()
    {
        // Clearing the time of the last bonus makes the gift due, and switching reminders off
        // makes the question due.
        using var game = new TestGame().AtHome(level: 15, _ =>
            (DataMng.Instance.SettingData.Notification, DataMng.Instance.OtherData.LastDailyBonusTime) = (false, default));

        game.Tap(game.WaitFor<DailyRewardUI>().GiftBtn[0]);
        game.Run(3);
        // The gift may come with either button, so the test taps the one on show.
        game.Tap(game.Shows("CollectBtn") ? "CollectBtn" : "CollectRVBtn");

        game.RunUntil(() => game.Panels is [UIName.MainUI, UIName.NotificationTurnOnUI]);
    }

    [Fact]
    public void A_system_that_blocks_notifications_turns_the_switch_off_and_Apple_players_are_shown_the_way()
    {
        using var game = new TestGame { Settings = { Store = StoreKind.Apple } }.RefuseTracking();
        game.Faults.Fail<INotificationPermission>();
        // Leaving and returning with no time passed is enough for the game to notice the block and
        // save the switch as off.
        game.AtHome(level: 5).StayAway(TimeSpan.Zero);
        Assert.False((bool)game.ReadSave<SettingData>()["Notification"]!);

        Prompt.Show();
        game.Tap("SureBtn");
        game.WaitFor<NotificationGuideUI>();
        game.Run(1);
        game.Shot("reminders-guide");
        game.Tap("ContinueBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);
    }

    /// <summary>
    /// Reads what was written to disk rather than the game's memory; throws if no schedule was ever
    /// written.
    /// </summary>
    static List<LocalNotification> Schedule(TestGame game) => JsonSerializer.Deserialize<List<LocalNotification>>(
        File.ReadAllText(Path.Combine(game.DataFolder, LocalNotificationCentre.FileName)))!;
}
