/*
 * Drives the daily challenge calendar through taps and a controlled clock, then compares what it
 * shows with the stored days and cash. Each test begins in OnCalendar, which prepares the player,
 * enters by DCBtn and waits for the calendar to settle; Played, Cell, TapDay and WaitUntil come
 * from DailyFixture. Today is 17 March 2026 until a test moves the clock. The waits are tuned to
 * the calendar's animations, so changed timings there can break assertions about a moment in
 * between.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

public sealed class CalendarTests
{
    [Fact]
    public void Each_day_shows_how_far_it_is_and_offers_its_own_button()
    {
        // The three calls record 7, 2 and 2 different days, which gives the 11 days and the 11/31
        // bar below. Days with a single step count as much as finished ones.
        using var game = OnCalendar(out var ui, cash: 240, () =>
        {
            Played(5, 1, 2, 6, 9, 10, 13, 15);
            Played(1, 3, 12);
            Played(3, 7, 17);
        });
        game.Shot("calendar");
        Assert.Equal(("March", "11 Days", 11 / 31f), (ui.TextMonth.Text, ui.CompleteDayTxt.Text, ui.ProgressBar.FillAmount));

        (int Day, CalendarDayType Type, int Steps, int Stars, Button Button)[] days =
        [
            (17, CalendarDayType.TodayUnfinished, 3, 2, ui.PlayBtn),
            (3, CalendarDayType.PastCanPlay, 1, 1, ui.PlayBtn),
            (6, CalendarDayType.Finished, 5, 3, ui.BackToNormalBtn),
            (4, CalendarDayType.PastUnfinished, 0, 0, ui.PlayExpireBtn),
        ];
        // The enum value doubles as the index into BgList, so reordering CalendarDayType without
        // the faces breaks this. Single also fails when two faces or two buttons are active at
        // once.
        foreach (var (day, type, steps, stars, button) in days)
        {
            game.TapDay(day);
            var cell = ui.Cell(day);
            Assert.Same(cell.BgList[(int)type], cell.BgList.Single(face => face!.Active));
            Assert.Equal((steps, stars, stars), (Lit(ui.CurDayLevel), Lit(ui.CurDayStar), Lit(cell.StarList)));
            Assert.Same(button, new[] { ui.PlayBtn, ui.PlayExpireBtn, ui.BackToNormalBtn }.Single(each => each.Active));
        }

        // Day 18 is tomorrow. The tap brings up the message but must leave the selection on day 4,
        // the last day tapped in the loop.
        game.TapDay(18);
        game.Run(0.5f);
        game.Shot("calendar-future");
        Assert.Contains("You cannot try this challenge before it's available.", game.Texts);
        Assert.Equal("4", ui.TextCurDay.Text);
        Assert.Same(ui.Cell(4).SelectFrameObj, game.FindAll("SelectFrameObj").Single());

        // Six seconds let the message and the animations end. After one more draw, a second of
        // running must leave the stage unchanged, so an idle calendar asks for no redraw.
        game.Run(6);
        App.Current.Draw();
        game.Run(1);
        Assert.False(App.Current.Stage.HasChanged);
    }

    [Fact]
    public void The_arrows_reach_six_months_back_and_never_into_the_future()
    {
        using var game = OnCalendar(out var ui);
        Assert.False(ui.NextMonthBtn.Interactable || ui.CompleteDayTxt.IsLive);

        List<string> months = [];
        for (var taps = 0; taps < 7; taps++)
        {
            game.Tap("PrevMonthBtn");
            // Cell names are grid positions counted from Sunday: January 2026 starts on a
            // Thursday, so its 31 days fill cells 4 to 34. The last box asks for the full length
            // of the month. The seventh tap stays on September, six months before March.
            var cells = ui.CalendarObj.Children.Cast<DCCalendarDayWidget>().Where(cell => cell.isActive).ToList();
            months.Add($"{ui.TextMonth.Text} {cells[0].Name}-{cells[^1].Name} {ui.DCRewardWidgets[2].StarNumTxt.Text}");
        }
        Assert.Equal(
        [
            "February 0-27 28", "January 4-34 31", "December 1-31 31", "November 6-35 30", "October 3-33 31",
            "September 1-30 30", "September 1-30 30",
        ], months);

        // Going forward keeps the day of the month where it exists and is not in the future: 30
        // becomes 28 in February, and March stops at today, the 17th.
        game.TapDay(30);
        List<string> days = [];
        for (var taps = 0; taps < 6; taps++)
        {
            game.Tap("NextMonthBtn");
            days.Add(ui.TextCurDay.Text);
        }
        Assert.Equal(["30", "30", "30", "30", "28", "17"], days);
    }

    [Fact]
    public void A_past_day_sends_a_poor_player_to_the_shop()
    {
        // A past day costs 80, so 79 is the largest balance that is too small.
        using var game = OnCalendar(out _, cash: 79);
        game.TapDay(4);
        game.Tap("PlayExpireBtn");

        Assert.Equal((UIName.ShopUI, 79, false), (game.TopPanel, Player.Cash, GameCtrl.Instance.isGaming));
        Assert.Equal(OpenShopUIFrom.PlayExpireWithoutCash, game.Tracked.OfType<OpenShopUITrackEvent>().Single().From);
    }

    [Fact]
    public void A_locked_box_tells_its_cash_until_the_next_press_which_does_nothing_else()
    {
        using var game = OnCalendar(out var ui);
        var box = ui.DCRewardWidgets[2];
        game.Tap(box.ClaimBtn);
        game.Run(1);
        game.Shot("calendar-bubble");
        Assert.Equal((true, "500", 0), (box.RewardCashObj.IsLive, box.RewardCashTxt.Text, Player.Cash));

        // The press lands where Play is while the bubble is open. It closes the bubble and is used
        // up by that, so no game starts.
        game.Tap(ui.PlayBtn.WorldPosition);
        Assert.False(box.RewardCashObj.IsLive || ui.CoverBtn.IsLive || GameCtrl.Instance.isGaming);
    }

    [Fact]
    public void Boxes_open_one_at_a_time_and_the_cash_bar_catches_up_even_when_an_opening_is_cut_short()
    {
        // Sixteen played days reach the first two boxes, which need 5 and 15 and pay 100 and 300.
        using var game = OnCalendar(out var ui, arrange: () => Played(1, Enumerable.Range(1, 16)));
        game.Tap(ui.DCRewardWidgets[0].ClaimBtn);
        game.Tap(ui.DCRewardWidgets[1].ClaimBtn);
        // The second box's tap is ignored while the first one opens. Cash is credited at once, but
        // the displayed amount stays at 0 until the coins arrive.
        Assert.Equal((100, 0), (Player.Cash, FlyCashUI.CurDisplayCash));
        game.Run(1.35f);
        game.Shot("calendar-claim");
        Assert.Equal(8, game.FindAll("FlyingCoin").Count());

        // Another tap during the opening ends it early: the display jumps to 100, and nothing is
        // paid twice.
        game.Tap(ui.DCRewardWidgets[0].ClaimBtn);
        Assert.Equal((100, 100), (Player.Cash, FlyCashUI.CurDisplayCash));

        game.Tap(ui.DCRewardWidgets[1].ClaimBtn);
        // Picking a day cuts the second opening short, and the display must still reach 100 + 300.
        game.TapDay(3);
        game.Run(1);
        game.Shot("calendar-claimed");
        Assert.Equal((400, 400), (Player.Cash, FlyCashUI.CurDisplayCash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_solved_badge_shows_once_and_never_over_another_day(bool picksAnother)
    {
        using var game = OnCalendar(out var ui, arrange: () => Played(5, 17));
        DCCalendarUI.Show(DateTimeUtil.Now, isJustSolved: true);
        // The badge is not up at 0.6 s, is up at 1.4 s and is gone by 3.4 s, when the button of
        // the finished day takes its place. Picking day 3 in the first gap cancels the badge, and
        // the button stays away because day 3 is unfinished.
        game.Run(0.6f);
        Assert.False(ui.SolvedObj.Active || ui.BackToNormalBtn.Active);
        if (picksAnother)
            game.TapDay(3);

        game.Run(0.8f);
        Assert.Equal(!picksAnother, ui.SolvedObj.Active);
        game.Run(2);
        Assert.Equal((false, !picksAnother), (ui.SolvedObj.Active, ui.BackToNormalBtn.Active));
    }

    [Fact]
    public void A_day_that_passes_while_the_calendar_is_open_costs_cash_from_the_next_refresh()
    {
        using var game = OnCalendar(out var ui);
        // The clock passes midnight with the calendar open, so day 17 turns into a past day that
        // costs 80, and day 18 becomes free to play.
        game.WaitUntil(new(2026, 3, 18, 0, 1, 0));
        game.TapDay(17);
        Assert.Equal((true, "80"), (ui.PlayExpireBtn.Active, ui.ExpireCashTxt.Text));

        game.TapDay(18);
        Assert.True(ui.PlayBtn.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_price_that_a_press_on_Play_brings_under_the_finger_takes_no_tap_until_it_has_been_seen(bool picksADay)
    {
        using var game = OnCalendar(out var ui, cash: 100);
        game.WaitUntil(new(2026, 3, 18, 0, 0, 1));
        // The screen still offers the free Play of day 17, one second after that day ended. The
        // press starts no game and takes no cash; it refreshes the button into the price.
        game.Tap(ui.PlayBtn);
        Assert.Equal((true, "17"), (ui.PlayExpireBtn.Active, ui.TextCurDay.Text));

        if (picksADay)
        {
            // A day picked by the player makes its price tappable at once, so 100 - 80 leaves 20.
            game.TapDay(16);
            game.Tap(ui.PlayExpireBtn);
            game.Run(1);
            Assert.Equal(("20260316", 20), (DCData.DayKey(GameCtrl.Instance.DCDate), Player.Cash));
            return;
        }

        // The finger taps on as it did on the free Play: through the price growing in, and the half second after.
        for (var shown = game.Host.Elapsed; game.Host.Elapsed - shown < 0.8; game.Run(0.05f))
            game.Tap(ui.PlayExpireBtn);
        Assert.Equal((false, 100), (GameCtrl.Instance.isGaming, Player.Cash));
        Assert.Same(ui.Cell(17).SelectFrameObj, game.FindAll("SelectFrameObj").Single());

        // The extra 0.1 s carries the wait past the guarded time, and the same tap now pays.
        game.Run(0.1f);
        game.Tap(ui.PlayExpireBtn);
        game.Run(1);
        Assert.Equal(("20260317", 20), (DCData.DayKey(GameCtrl.Instance.DCDate), Player.Cash));
    }

    [Fact]
    public void Under_chapter_navigation_a_finished_day_leads_back_to_the_chapters()
    {
        using var game = new TestGame().AtHome(level: 1, _ => Played(5, 17));
        // The setting is changed after AtHome, so the game is launched again before it is used.
        // The calendar is then shown directly, with the main screen closed, which leaves the
        // chapters as the single panel expected at the end.
        game.Remote["LevelNavigation"] = 2;
        game.Launch();
        UIHelp.Close(UIName.MainUI);
        DCCalendarUI.Show(DateTimeUtil.Now);

        game.Tap("BackToNormalBtn");
        game.Run(1);

        Assert.Equal([UIName.ChapterLevelUI], game.Panels);
    }

    static int Lit(List<Node> marks) => marks.Count(mark => mark.Active);

    /// <summary>
    /// Runs arrange inside AtHome, before DCBtn is tapped, so the calendar opens on the prepared
    /// days. Level 30 is past 23, where the challenge unlocks, and the last 1.2 s let the opening
    /// finish.
    /// </summary>
    static TestGame OnCalendar(out DCCalendarUI ui, int cash = 0, Action? arrange = null)
    {
        var game = new TestGame().AtHome(level: 30, player =>
        {
            (player.Cash, player.IsRemoveAd) = (cash, true);
            arrange?.Invoke();
        });
        game.Tap("DCBtn");
        ui = game.WaitFor<DCCalendarUI>();
        game.Run(1.2f);
        return game;
    }
}
