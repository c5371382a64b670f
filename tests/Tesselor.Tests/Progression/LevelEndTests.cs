/*
 * Checks the screen at the end of a level: its row of cells, the box that a full row opens, the
 * video that pays more, and the ways onward. Finish solves the board and hands over the screen
 * once its buttons have come, and FilledCells then reads the progress. The player starts with 100
 * coins, which the expected sums build on.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class LevelEndTests
{
    static int Cash => DataMng.Instance.PlayerData.Cash;

    [Fact]
    public void Each_level_fills_a_cell_and_the_fifth_opens_a_box_whose_coins_fly_on_Continue()
    {
        using var game = new TestGame().AtHome();
        game.Tap("PlayBtn");
        // Six levels cover a whole row of five and the first cell of the next.
        foreach (var level in Enumerable.Range(1, 6))
        {
            var screen = Finish(game);
            game.Shot($"level-end-{level}");
            // Level 5 gives 5 and level 6 starts again at 1.
            Assert.Equal((level - 1) % 5 + 1, FilledCells(screen, screen.ImgPercentArray));
            Assert.Equal(level == 5, screen.GiftReward.IsLive);
            // At level 5 the coins are already in the purse (110) while the counter still shows
            // 100; it has caught up by the end of level 6.
            Assert.Equal((level < 5 ? 100 : 110, level < 6 ? 100 : 110), (Cash, FlyCashUI.CurDisplayCash));

            game.Tap("ContinueBtn");
            // Presses the same spot again straight away. The six interstitials and the saved level
            // 7 below show that this does not go on twice.
            game.Tap(screen.ContinueBtn.WorldPosition);
            game.RunUntil(() => GameCtrl.Instance.isGaming);
        }

        Assert.Equal(10, Assert.Single(game.Tracked.OfType<ChapterRewardTrackEvent>()).RewardCash);
        Assert.Equal(6, game.Tracked.OfType<InterstitialAdTrackEvent>().Count());
        Assert.Equal(7, (int)game.ReadSave<PlayerData>()["LevelIdFromMain"]!);
    }

    [Fact]
    public void A_video_after_a_box_pays_each_once_and_only_when_it_is_watched_out()
    {
        using var game = new TestGame().AtHome(level: 10).PlayLevel(10);
        var screen = Finish(game);
        game.Shot("level-end-extra");
        // The label counts the 10 coins that the box has already paid, so the video adds 20 and
        // takes the purse from 110 to 130.
        Assert.Equal(("+30", true, false), (screen.ShowRVCash.Text, screen.ExtraBg.Active, screen.NormalBg.Active));

        game.Tap("RvBtn");
        // Closing the video early pays nothing and leaves the screen open for another try.
        game.CloseAd();
        game.Run(1);
        Assert.Equal((110, UIName.LevelClearUI), (Cash, game.TopPanel));

        game.Tap("RvBtn");
        game.WatchVideo();
        game.RunUntil(() => GameCtrl.Instance.isGaming);
        Assert.Equal((130, 130), (Cash, FlyCashUI.CurDisplayCash));
    }

    [Fact]
    public void Without_a_video_to_show_the_player_is_told_so_and_can_still_continue()
    {
        using var game = new TestGame { Settings = { HouseAds = { NoFill = true } } }.AtHome(level: 8).PlayLevel(1);
        Finish(game);

        game.Tap("RvBtn");
        Assert.Contains("Oh no! There was a problem with the network. Please try again.", game.Texts);
        game.Tap("OkBtn");
        game.Tap("ContinueBtn");

        game.RunUntil(() => GameCtrl.Instance.isGaming);
        Assert.Equal(100, Cash);
    }

    [Fact]
    public void The_steps_of_a_daily_challenge_light_its_stars()
    {
        using var game = new TestGame { Settings = { HouseAds = { NoFill = true } } }.AtHome(level: 25).PlayDaily();
        // Stars come with steps 1, 3 and 5. In step 3, one is lit when the screen appears and two
        // once its buttons have come.
        foreach (var (step, before, after) in new[] { (1, 0, 1), (2, 1, 1), (3, 1, 2), (4, 2, 2), (5, 2, 3) })
        {
            game.Solve();
            var screen = game.WaitFor<LevelClearUI>();
            // Must be read before the wait below, during which the new star lights up.
            Assert.Equal(before, screen.DCStarArray.Count(star => star.IsLive));

            WaitForButtons(game, screen);
            game.Shot($"level-end-step-{step}");
            Assert.Equal(step, FilledCells(screen, screen.DCPercentArray));
            Assert.Equal(after, screen.DCStarArray.Count(star => star.IsLive));
            Assert.Equal(("+30", true, false), (screen.ShowRVCash.Text, screen.WinObj.IsLive, screen.NormalPart.IsLive));
            game.Tap("ContinueBtn");
            game.RunUntil(() => !screen.IsLive);
        }
        game.WaitFor<DCCalendarUI>();
        // A full row of challenge cells pays no coins by itself.
        Assert.Equal(100, Cash);
    }

    [Fact]
    public void Under_chapters_the_box_counts_levels_in_any_order_and_a_replay_earns_nothing()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } };
        // Four levels are done already, so level 2 is the fifth and opens the box, whatever the
        // numbers of the others.
        game.AtHome(arrange: player => player.LevelStatus = new() { [1] = true, [7] = true, [30] = true, [60] = true });

        Assert.True(Finish(game.PlayLevel(2)).GiftReward.IsLive);
        // The same level again adds nothing: the normal part stays hidden and the purse stays at
        // 110.
        Assert.False(Finish(game.PlayLevel(2)).NormalPart.IsLive);
        game.Shot("level-end-replay");
        Assert.Equal(110, Cash);
    }

    [Fact]
    public void The_last_level_of_a_chapter_leads_to_the_chapters_without_an_interstitial()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } }.AtHome();
        Finish(game.PlayLevel(GameTable.GetTable<ChapterTable>().GetAllElement()[0].MaxLevel));

        game.Tap("ContinueBtn");

        game.RunUntil(() => game.TopPanel == UIName.ChapterLevelUI);
        Assert.False(GameCtrl.Instance.isGaming);
        Assert.Empty(game.Tracked.OfType<InterstitialAdTrackEvent>());
    }

    static LevelClearUI Finish(TestGame game)
    {
        game.Solve();
        return WaitForButtons(game, game.WaitFor<LevelClearUI>());
    }

    static LevelClearUI WaitForButtons(TestGame game, LevelClearUI screen)
    {
        // Call this as soon as the screen appears: it first requires that the buttons are still
        // hidden and that no touch mask is up.
        Assert.False(screen.ContinueBtn.IsLive || screen.RvBtn.IsLive || UIManager.Instance.TouchMask.Active);
        game.RunUntil(() => screen.ContinueBtn.IsLive);
        game.Run(0.4f);
        return screen;
    }

    /// <summary>The cells that are full, which must be followed by the one that the effect has filled.</summary>
    static int FilledCells(LevelClearUI screen, Image[] cells)
    {
        // Relies on the cells filling from the first one on, so that the count is also the index
        // of the cell being filled.
        var earlier = cells.Count(cell => cell.Colour.A > 0);
        Assert.Same(cells[earlier], screen.AddPercentAnim.Node.Parent);
        return earlier + 1;
    }
}
