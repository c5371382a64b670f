/*
 * Checks where the home screen leads and what it shows: the first launch, chapter navigation, the
 * lock and badge of the daily challenge, and a reward that is owed. AtHome brings a game to the
 * home screen at a given level, and the list of open panels then shows where each tap has led.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class HomeScreenTests
{
    [Fact]
    public void A_first_launch_goes_straight_into_a_level_and_later_ones_wait_at_a_still_home_screen()
    {
        using var game = TestGame.Launched();
        Assert.True(GameCtrl.Instance is { isGaming: true, IsVeryFirstLevel: true });
        Assert.False(game.IsOpen(UIName.MainUI));

        // The same game goes on from its first level to a home screen at level 7, where nothing
        // may move any more after four seconds.
        game.AtHome(level: 7).Run(4);
        game.Shot("home-locked");
        Assert.True(game.StaysStill());
        Assert.Contains("Level 7", game.Texts);

        game.Tap("PlayBtn");
        game.WaitForBoard();
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    [Fact]
    public void Under_chapter_navigation_Play_and_the_pause_menu_lead_to_the_chapters()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } }.AtHome();
        Assert.Contains("Play", game.Texts);
        game.Tap("PlayBtn");
        // The list pattern matches only when the chapter screen is the sole panel, so the home
        // screen must have closed as well.
        game.RunUntil(() => game.Panels is [UIName.ChapterLevelUI]);

        game.PlayLevel(1).Tap("SettingBtn");
        game.Tap("HomeBtn");

        game.RunUntil(() => game.Panels is [UIName.ChapterLevelUI]);
    }

    [Fact]
    public void The_daily_challenge_is_locked_until_its_level_and_then_badged_until_it_is_played()
    {
        using var game = new TestGame().AtHome(level: 22);
        Assert.False(game.Shows("DCBtn"));
        game.Tap("DCLockBtn");
        Assert.Contains("Reach level 23 to unlock\n Daily Challenge.", game.Texts);

        // The level rises from 22 to 23 behind the open notice. Closing the notice must be enough
        // for the home screen to swap the lock for the button and its badge.
        DataMng.Instance.PlayerData.LevelIdFromMain++;
        game.Tap("OkBtn");
        game.Run(2);
        game.Shot("home");
        Assert.Equal((true, true, false), (game.Shows("DCBtn"), game.Shows("DCNewObj"), game.Shows("DCLockBtn")));

        game.Tap("DCBtn");
        game.RunUntil(() => game.Panels is [UIName.DCCalendarUI]);
        game.PlayDaily().AtHome(level: 23);
        // The button stays after the challenge has been played, and only the badge goes.
        Assert.Equal((true, false), (game.Shows("DCBtn"), game.Shows("DCNewObj")));
    }

    [Fact]
    public void A_tracking_reward_that_is_owed_opens_over_the_home_screen()
    {
        using var game = new TestGame { Settings = { Store = StoreKind.Apple } };
        game.BeginLaunch().Tap("AcceptBtn");
        game.Run(1);

        // The player has already set tracking and the time is the present, so the reward opens by
        // itself, with no tap.
        game.AtHome(GameConfig.TrackingPopLevel,
            player => (player.HasSetTracking, player.PopAllowTrackingTime) = (true, DateTimeUtil.Now));

        Assert.Equal([UIName.MainUI, UIName.TrackRewardUI], game.Panels);
    }
}
