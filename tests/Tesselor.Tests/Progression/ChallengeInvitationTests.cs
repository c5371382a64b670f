/*
 * Plays up to a level end where an invitation to the daily challenge and the daily gift are both
 * due, accepts the invitation, and checks that the gift is dropped yet still owed.
 */
using Tesselor.Data;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Progression;

public sealed class ChallengeInvitationTests
{
    [Theory]
    [InlineData(22, UIName.DCUnlockUI, UIName.DCCalendarUI)]
    [InlineData(31, UIName.DCRecommendUI, UIName.GameUI)]
    public void Going_to_the_challenge_drops_the_popups_queued_behind_the_invitation(int level, string invitation, string leadsTo)
    {
        using var game = new TestGame().AtHome(level, player => player.IsRemoveAd = true);
        game.SetRows<PopupOrderTable>($"{invitation} 0 0 1 0 0", "DailyRewardUI 0 0 2 0 0");
        game.Tap("PlayBtn");
        // The day's first level is never where the challenge is recommended.
        if (invitation == UIName.DCRecommendUI)
            game.SolveAndGoOn();
        // Clearing the time just before the last solve makes the gift due at the same level end as
        // the invitation, not earlier.
        Other.LastDailyBonusTime = default;
        game.SolveAndGoOn();
        game.RunUntil(() => game.TopPanel == invitation);

        game.Tap("GoBtn");
        game.Run(3);

        Assert.Equal([leadsTo], game.Panels);
        Assert.True(LogicMng.Instance.DailyRewardLogic.IsNeedToShow());
    }
}
