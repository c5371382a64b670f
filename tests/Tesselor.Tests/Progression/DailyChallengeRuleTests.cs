/*
 * Checks the rules of the daily challenge directly on DCLogic: stars, monthly boxes, paid past
 * days and the unlock. Play records steps for a day in DCData, and a repeated LaunchWithTables
 * shows that claims and purchases survive a restart.
 */
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class DailyChallengeRuleTests
{
    /// <summary>
    /// February 2024 has 29 days, which the monthly boxes depend on. The late hour shows that days
    /// are told apart by date and not by time.
    /// </summary>
    static readonly DateTime february = new(2024, 2, 10, 23, 0, 0);

    static DCLogic Rules => LogicMng.Instance.DCLogic;
    static DCData Challenge => DataMng.Instance.DCData;
    static PlayerData Player => DataMng.Instance.PlayerData;

    [Fact]
    public void Steps_earn_stars_but_the_month_counts_played_days()
    {
        using var game = new TestGame().LaunchWithTables();
        // The days 10 to 15 get 0 to 5 steps. Five of them have at least one step, so the month
        // counts 5, whatever their stars add up to, and the day in March is left out.
        var days = Enumerable.Range(0, 6).Select(steps => Play(february.AddDays(steps), steps)).ToList();
        Play(february.AddMonths(1), steps: 5);

        Assert.Equal([0, 1, 1, 2, 2, 3], days.Select(Rules.GetStarNum));
        Assert.Equal([days[5]], days.Where(Rules.isDayFinished));
        Assert.Equal(5, Rules.getMonthStarNum(february));
    }

    [Fact]
    public void A_box_pays_once_and_the_last_needs_every_day_of_its_month()
    {
        using var game = new TestGame().LaunchWithTables();
        foreach (var day in Enumerable.Range(1, 28))
            Play(new(2024, 2, day), steps: 1);
        Assert.Equal([5, 15, 29], Rules.getMonthRewardsRequire(february).Keys);

        // Box 1 pays 300 and then 0. Box 2 pays 0 because 28 played days miss its 29.
        Assert.Equal([300, 0, 0], new[] { 1, 1, 2 }.Select(box => Rules.ClaimMonthReward(february, box)).ToList());
        Assert.True(game.Tracked.OfType<DCRewardTrackEvent>().Single() is { MonthIdx: "202402_1", RewardCash: 300 });

        game.LaunchWithTables();
        Play(new(2024, 2, 29), steps: 1);
        Assert.Equal(300, Player.Cash);
        Assert.Equal(
            [DCRewardStatus.CanClaim, DCRewardStatus.Claimed, DCRewardStatus.CanClaim],
            Enumerable.Range(0, 3).Select(box => Rules.GetDCRewardStatus(february, box)));
    }

    [Fact]
    public void A_past_day_is_paid_for_once()
    {
        using var game = new TestGame().LaunchWithTables();
        Player.Cash = 79;
        Assert.False(Rules.playExpire(february));

        Player.Cash = 80;
        Assert.True(Rules.playExpire(february));
        Assert.True(game.Tracked.OfType<DCPlayExpireTrackEvent>().Single() is { YmdDate: "20240210", CostCash: 80 });

        game.LaunchWithTables();
        // The day stays bought after the restart, so it can be played with no cash left.
        Assert.True(Rules.playExpire(february));
        Assert.Equal(0, Player.Cash);
    }

    [Fact]
    public void Once_unlocked_each_midnight_brings_a_day_that_is_not_started()
    {
        using var game = new TestGame().LaunchWithTables();
        Player.LevelIdFromMain = 22;
        Assert.False(Rules.isTodayNotStarted());
        Player.LevelIdFromMain = 23;
        Assert.True(Rules.isTodayNotStarted());

        Challenge.LastPlayYMD = "20260317";
        Assert.False(Rules.isTodayNotStarted());
        // Fourteen hours cross midnight, so the day stored as last played is no longer today.
        game.Clock.Advance(TimeSpan.FromHours(14));
        Assert.True(Rules.isTodayNotStarted());
    }

    /// <summary>
    /// Stores the steps without marking the day as bought, and returns the day so that calls can be
    /// collected in a list.
    /// </summary>
    static DateTime Play(DateTime day, int steps)
    {
        Challenge.SetLevel(DCData.DayKey(day), steps);
        return day;
    }
}
