using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

/// <summary>What the tests of the daily gift and the daily challenge share. Their clock starts on 17 March 2026.</summary>
static class DailyFixture
{
    public static PlayerData Player => DataMng.Instance.PlayerData;
    public static OtherData Other => DataMng.Instance.OtherData;
    public static DCData Challenge => DataMng.Instance.DCData;

    /// <summary>Records steps as solved on days of March.</summary>
    public static void Played(int steps, params IEnumerable<int> days)
    {
        foreach (var key in days.Select(day => DCData.DayKey(new(2026, 3, day))))
        {
            Challenge.SetLevel(key, steps);
            Challenge.setBuy(key);
        }
    }

    public static void WaitUntil(this TestGame game, DateTime moment) => game.Clock.Advance(moment - DateTimeUtil.Now);

    public static void TapDay(this TestGame game, int day) => game.Tap(game.WaitFor<DCCalendarUI>().Cell(day).SelfButton);

    public static DCCalendarDayWidget Cell(this DCCalendarUI calendar, int day) =>
        calendar.CalendarObj.Children.Cast<DCCalendarDayWidget>().Single(cell => cell.isActive && cell.monthDay == day);

    /// <summary>Solves the running level and leaves its level-end screen.</summary>
    public static void SolveAndGoOn(this TestGame game)
    {
        game.Solve();
        game.Tap("ContinueBtn");
        game.RunUntil(() => !game.IsOpen(UIName.LevelClearUI));
        game.Step();
    }
}
