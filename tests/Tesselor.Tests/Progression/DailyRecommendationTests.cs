/*
 * Checks that the second regular level solved on a day brings up the daily challenge, that a later
 * one that day does not, and that accepting starts the challenge of the current date.
 */
using Tesselor.Board;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class DailyRecommendationTests
{
    static GameCtrl Game => GameCtrl.Instance;

    [Fact]
    public void The_recommendation_comes_at_the_second_level_of_a_day_and_starts_the_challenge()
    {
        using var game = new TestGame().AtHome(level: 31, player => player.IsRemoveAd = true);
        game.Tap("PlayBtn");
        // Solves a level as it answers, so the order of the calls is the order of the levels.
        bool Recommends()
        {
            game.SolveAndGoOn();
            return game.IsOpen(UIName.DCRecommendUI);
        }

        Assert.Equal([false, true], [Recommends(), Recommends()]);
        game.Run(1);
        game.Shot("challenge-recommended");
        game.Tap("CloseBtn");
        Assert.False(Recommends());

        // The new date starts the count again, without a restart of the game.
        game.WaitUntil(new(2026, 3, 18));
        Assert.Equal([false, true], [Recommends(), Recommends()]);
        game.Tap("GoBtn");
        game.RunUntil(() => Game.canClick && game.Panels is [UIName.GameUI]);
        Assert.Equal((PuzzleType.DC, 18), (Game.PlayingType, Game.DCDate.Day));

        game.WaitUntil(new(2026, 3, 19));
        Assert.Equal([false, false], [Recommends(), Recommends()]);
    }
}
