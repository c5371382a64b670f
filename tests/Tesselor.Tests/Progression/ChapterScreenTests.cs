/*
 * Plays through the chapter screen: cards on pages, the level pages behind them, and the ways into
 * and out of a level. AtChapters opens the screen in the navigation mode a test names, Swipe and
 * Turn change pages, and AssertPage checks dots, arrows and slider together. "Chapter2" opens
 * level pages from a card, while "Chapter1" starts a level directly. Progress is written to
 * PlayerData.LevelStatus before the screen opens, because the cards are read from it then.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

// The chapters begin: 1 with levels 1 to 52, 2 with 53 to 172, the premium 3 with 173 to 292.
public sealed class ChapterScreenTests
{
    static PlayerData Player => DataMng.Instance.PlayerData;
    static GameCtrl Game => GameCtrl.Instance;

    [Fact]
    public void A_player_pages_through_chapters_and_levels_and_is_back_after_a_chapters_last_level()
    {
        using var game = AtChapters("Chapter2", finished: Enumerable.Range(1, 27));
        var ui = game.WaitFor<ChapterLevelUI>();
        game.Shot("chapters-basic");
        AssertPage(game, page: 1, of: 2);
        Assert.Equal("27/52", ui.AllChapterDictionary[1].TextPercent.Text);

        // A drag up the cards scrolls them, and one across them turns the page.
        Swipe(game, new(-40, 600));
        Assert.True(((ScrollView)ui.BasicView).Scroll > 500);
        game.Shot("chapters-scrolled");
        Assert.True(game.StaysStill());
        AssertPage(game, page: 1, of: 2);
        Swipe(game, new(-400, 40));
        AssertPage(game, page: 2, of: 2);
        Assert.True(game.CanReach(ui.AllChapterDictionary[3]));
        Turn(game, "BtPre");
        // Two long drags down bring the cards back to the top, where the card of chapter 1 can be
        // tapped.
        Swipe(game, new(0, -700));
        Swipe(game, new(0, -700));

        game.Tap(ui.AllChapterDictionary[1]);
        game.Run(2.5f);
        game.Shot("chapters-levels");
        Assert.True(game.StaysStill());
        AssertPage(game, page: 2, of: 3);
        // A page holds 20 levels, and the card opens on the page of the next level, 28. Of levels
        // 21 to 40, seven are finished and carry stars, one is new, and the remaining twelve have
        // shadows.
        Assert.Equal(Enumerable.Range(21, 20), LevelsInReach(game).Select(level => level.chapterLevelElement.Id));
        Assert.Equal("28", LevelsInReach(game).Single(level => level.NewLevel.Active).TextLevel.Text);
        Assert.Equal(7, LevelsInReach(game).Count(level => level.ImgStar.Active));
        Assert.Equal(12, LevelsInReach(game).Count(level => level.NormalShadow.Active || level.ExtraShadow.Active));

        Swipe(game, new(400, 0));
        AssertPage(game, page: 1, of: 3);
        Assert.Equal("01", LevelsInReach(game)[0].TextLevel.Text);
        Turn(game, "BtNext");
        Turn(game, "BtNext");
        // The third turn is one more than there are pages, and it must leave the screen on page 3.
        Turn(game, "BtNext");
        AssertPage(game, page: 3, of: 3);
        Assert.Equal(12, LevelsInReach(game).Count);

        // Level 52 starts although 28 to 51 are unfinished. Since it is the chapter's last,
        // Continue leads back to the cards instead of to level 53, and the count rises from 27 to
        // 28.
        game.Tap(LevelsInReach(game)[^1].Bt);
        game.Solve();
        Assert.Equal(52, Game.PlayingLevelId);
        game.Tap("ContinueBtn");
        game.RunUntil(() => game.CanReach(ui.AllChapterDictionary[1]));
        Assert.Equal("28/52", ui.AllChapterDictionary[1].TextPercent.Text);
        AssertPage(game, page: 1, of: 2);

        game.Tap("BtCloseChapter");
        game.RunUntil(() => game.TopPanel == UIName.MainUI && !ui.IsLive);
    }

    [Fact]
    public void Quitting_a_level_leads_back_to_its_page_and_paging_goes_on_from_there()
    {
        using var game = AtChapters("Chapter2");
        game.Tap(game.WaitFor<ChapterLevelUI>().AllChapterDictionary[2]);
        game.Run(1);
        // The last level on page 1 is the chapter's 20th. Continue starts the 21st, so quitting
        // must return to page 2 of the 6 that 120 levels fill.
        game.Tap(LevelsInReach(game)[^1].Bt);
        game.Solve();
        game.Tap("ContinueBtn");
        game.WaitForBoard().Tap("SettingBtn");
        game.Tap("HomeBtn");
        game.Run(2);

        Assert.Equal("Meadow", game.WaitFor<ChapterLevelUI>().LevelTitle.Text);
        AssertPage(game, page: 2, of: 6);
        Swipe(game, new(-400, 0));
        AssertPage(game, page: 3, of: 6);
        Assert.Equal("41", LevelsInReach(game)[0].TextLevel.Text);
        game.Tap("BtCloseLevel");
        AssertPage(game, page: 1, of: 2);
    }

    [Fact]
    public void A_premium_chapter_costs_600_once_and_stays_open()
    {
        using var game = AtChapters("Chapter2", cash: 599);
        var card = game.WaitFor<ChapterLevelUI>().AllChapterDictionary[3];
        Turn(game, "BtNext");
        game.Shot("chapters-premium");
        game.Tap(card);
        Assert.Equal((UIName.ShopUI, 599), (game.TopPanel, Player.Cash));
        Assert.Equal(OpenShopUIFrom.PartUnlock, game.Tracked.OfType<OpenShopUITrackEvent>().Single().From);
        game.Dismiss(UIName.ShopUI);

        // One more cash makes exactly 600. The second tap comes while the card unlocks and must
        // neither charge again nor open the shop.
        Player.addCash(1);
        game.Tap(card);
        game.Tap(card);
        game.Run(0.6f);
        game.Shot("chapters-unlock");
        game.Run(0.4f);
        Assert.Equal((UIName.ChapterLevelUI, 0, false), (game.TopPanel, Player.Cash, card.BtLock.Active));
        Assert.Equal([(3, 600)], game.Tracked.OfType<PartUnlockTrackEvent>().Select(unlock => (unlock.PartId, unlock.CostCash)));

        // A new launch reads the stored purchase, so the card now opens its levels. Closing them
        // returns to page 2, where the premium card is.
        game.Launch().Tap("PlayBtn");
        Turn(game, "BtNext");
        game.Tap(game.WaitFor<ChapterLevelUI>().AllChapterDictionary[3]);
        game.Run(2.5f);
        game.Shot("chapters-premium-levels");
        game.Tap("BtCloseLevel");
        AssertPage(game, page: 2, of: 2);
    }

    [Theory]
    [InlineData(2, 7, false, 60)]
    [InlineData(1, 52, false, 53)]
    [InlineData(2, 120, true, 173)]
    [InlineData(2, 120, false, 53)]
    [InlineData(20, 120, false, 2213)]
    public void Without_level_pages_a_card_starts_the_next_level_that_the_player_may_play(
        int chapter, int finished, bool ownsPremium, int levelId)
    {
        // The levels are marked after the screen has opened, so it is closed and entered again to
        // pick them up. Chapter 2 starts at 53: with 7 finished the next is 60, and with all 120
        // finished it is 173 if chapter 3 is owned. Otherwise the card goes back to its own first
        // level, 53.
        using var game = AtChapters("Chapter1");
        var card = game.WaitFor<ChapterLevelUI>().AllChapterDictionary[chapter];
        foreach (var id in Enumerable.Range(card.chapterData.MinId, finished))
            Player.LevelStatus[id] = true;
        if (ownsPremium)
            Player.OpenChapter.Add(3);
        game.Tap("BtCloseChapter");
        game.Tap("PlayBtn");
        game.Run(1);
        // Scrolls until the card can be tapped. The limit of five swipes keeps a missing card from
        // looping forever.
        for (var swipes = 0; swipes < 5 && !game.CanReach(card); swipes++)
            Swipe(game, new(0, 600));

        game.Tap(card);

        game.WaitForBoard();
        Assert.Equal(levelId, Game.PlayingLevelId);
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    /// <summary>
    /// The navigation mode is set before AtHome starts the game, and the finished levels are
    /// written before PlayBtn opens the chapters. House ads get no fill, so none comes up between
    /// levels.
    /// </summary>
    static TestGame AtChapters(string navigation, int cash = 0, IEnumerable<int>? finished = null)
    {
        var game = new TestGame { Remote = { ["LevelNavigation"] = navigation } };
        game.Settings.HouseAds.NoFill = true;
        game.AtHome(arrange: player => player.Cash = cash);
        foreach (var id in finished ?? [])
            Player.LevelStatus[id] = true;
        game.Tap("PlayBtn");
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Drags by the given distance around a middle point that moves sideways with the sign of by.Y.
    /// For (-400, 40) the middle is (200, 100), so the drag runs from (400, 80) to (0, 120). Two
    /// seconds let the scrolling settle.
    /// </summary>
    static void Swipe(TestGame game, Vector2 by)
    {
        var middle = new Vector2(0, 100) + new Vector2(200, 0) * Math.Sign(by.Y);
        game.Host.Drag(middle - by / 2, middle + by / 2);
        game.Run(2);
    }

    static void Turn(TestGame game, string arrow)
    {
        game.Tap(arrow);
        game.Run(0.5f);
    }

    /// <summary>
    /// Items of the other pages also exist on the stage, so reachability is what limits the list to
    /// the visible page.
    /// </summary>
    static List<ChapterLevelItem> LevelsInReach(TestGame game) =>
        game.Host.App.Stage.FindAll<ChapterLevelItem>().FindAll(level => game.CanReach(level.Bt));

    /// <summary>
    /// Expects the slider to be at rest: page 3 puts it at minus two screen widths, within half a
    /// unit. The active panel decides whether the slider of the cards or of the levels is measured.
    /// </summary>
    static void AssertPage(TestGame game, int page, int of)
    {
        var ui = game.WaitFor<ChapterLevelUI>();
        var dots = ui.DotContainer.Children.Where(dot => dot.IsLive).ToList();
        var slider = ui.ChapterPanel.Active ? ui.ChapterSliderRect : ui.LevelSliderRect;
        Assert.Equal((page, of), (dots.IndexOf(ui.CurDot.Parent!) + 1, dots.Count));
        Assert.Equal((page > 1, page < of), (ui.ImgPre.Active, ui.ImgNext.Active));
        Assert.Equal((1 - page) * ui.Width, slider.Position.X, tolerance: 0.5);
    }
}
