/*
 * Checks the scrolling widgets: the pager, the list that recycles its entries, and the help screen
 * built on pages. Pager and Show put a widget into a horizontal view 400 wide on the stage of an
 * idle game. The tests then drag or jump and let frames run, and compare page numbers and
 * positions with values worked out from ViewWidth and Pitch.
 */
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class ListWidgetTests
{
    const float ViewWidth = 400, Pitch = 150;

    [Theory]
    [InlineData(0.3f, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(1.2f, 2)]
    [InlineData(1.3f, 3)]
    [InlineData(-0.3f, 0)]
    [InlineData(-3, 0)]
    public void A_drag_turns_a_page_for_each_whole_one_and_for_a_quarter_more(float pages, int expected)
    {
        using var game = TestGame.Idle();
        var (pager, reported) = Pager(game);
        // Starting at page 1 leaves room both ways. A drag of 0.3 pages is 120 units, more than a
        // quarter of 400, and turns to page 2, while 0.2 is 80 and falls back. A drag of 1.3 turns
        // one whole page and one more, to page 3, and one of -3 stops at page 0.
        pager.setPage(1);

        game.Host.Drag(Vector2.Zero, new(-pages * ViewWidth, 0));
        game.Run(0.3f);

        Assert.Equal((expected, expected), (pager.currentPageIndex, reported[^1]));
        Assert.Equal(expected * ViewWidth, pager.scrollArea.Scroll, tolerance: 0.1);
    }

    [Fact]
    public void A_pager_that_is_caught_in_mid_glide_reports_where_it_comes_to_rest_and_refuses_pages_it_lacks()
    {
        using var game = TestGame.Idle();
        var (pager, reported) = Pager(game);
        pager.pageTo(3);
        // A drag of a single frame catches the pager while it is still gliding to page 3.
        game.Host.Drag(Vector2.Zero, new(20, 0), frames: 1);
        // The pages run from 0 to 3, so both calls must be refused with a logged error each, and
        // the glide must still end at 3 * 400 = 1200.
        pager.pageTo(-1);
        pager.setPage(4);
        game.Run(0.3f);

        Assert.Contains(reported, page => page < 3);
        Assert.Equal((3, 3 * ViewWidth), (reported[^1], pager.scrollArea.Scroll));
        Assert.Equal(["error page index", "error page index"], game.LoggedErrors);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(40, 5)]
    public void A_list_fills_its_view_from_a_small_pool_wherever_it_is_scrolled(int count, int pool)
    {
        using var game = TestGame.Idle();
        var list = new UIScrollViewH(() => new Entry().Sized(Pitch)) { ExtraItemCount = 1 };
        var view = Show(game, list);
        list.InitData([.. Enumerable.Range(0, count).Select(index => new SVData { index = index })], 0);

        // The order mixes small steps, long jumps both ways and an entry past the end, so entries
        // have to be reused in both directions.
        foreach (var entry in (int[])[0, 1, 3, 2, 30, 27, 99, 4])
        {
            var offset = list.GetIndexOffset(entry, 10);
            // One jump goes through the list's own setter and the others through the view, since
            // both ways must refill the pool.
            if (entry == 27)
                list.SetContentoffsetX(offset);
            else
                view.JumpTo(offset);
            game.Step();

            // Near the end the pool stops at the last entries: with 40 entries and a pool of 5,
            // entry 99 gives Math.Min(99, 35), so 35 to 39 are shown. An empty list gives an empty
            // range.
            var shown = Enumerable.Range(Math.Min(entry, count - pool), pool);
            Assert.Equal(
                shown.Select(index => (index, (index + 0.5f) * Pitch)),
                list.ItemsList.Cast<Entry>().Select(item => (item.Index, item.LocalPosition.X)));
        }
        // After all the jumps the view holds no more children than the pool, so none were added
        // along the way.
        Assert.Equal(pool, view.Content.Children.Count);
    }

    [Fact]
    public void The_help_screen_pages_through_what_it_is_given_and_without_pages_can_only_be_closed()
    {
        using var game = TestGame.Idle();
        var pages = Enumerable.Range(0, 4).Select(page => new HelpSVData { index = page }).ToList();
        var help = (HelpUI)UIHelp.Open(new UIOpenEventParams(UIName.HelpUI) { data = pages });
        (int, int, bool, bool) Showing()
        {
            // Half a second lets a glide end. Single then demands that exactly one page lies at
            // the centre.
            game.Run(0.5f);
            var page = help.PageList.Single(each => Math.Abs(each.WorldPosition.X) < 1).Data!.index;
            return (page, help.PointList.FindIndex(dot => dot.selectNode.Active), help.LeftBtn.Active, help.RightBtn.Active);
        }

        Assert.Equal((0, 0, false, true), Showing());
        game.Tap("RightBtn");
        Assert.Equal((1, 1, true, true), Showing());
        game.Shot("help-paged");
        game.Host.Drag(new(350, 0), new(-900, 0));
        Assert.Equal((3, 3, true, false), Showing());
        game.Tap("LeftBtn");
        Assert.Equal((2, 2, true, true), Showing());
        game.Dismiss(UIName.HelpUI);

        UIHelp.Open(UIName.HelpUI);
        game.Run(0.5f);
        game.Host.Drag(new(350, 0), new(-350, 0));
        game.Shot("help");
        // The help screen opened again must be the same object, and the arrows and dots of its
        // first opening must not come back with it.
        Assert.Equal([help.CloseBtn], game.Host.App.Stage.FindAll<Button>());
        Assert.False(help.PointParnet.Active);
        game.Tap("CloseBtn");
        game.RunUntil(() => game.Panels is []);
    }

    static ScrollView Show(TestGame game, Component widget) =>
        game.Host.App.Stage.Root.Add(new ScrollView(Axis.Horizontal).Sized(ViewWidth).With(widget));

    static (PageView Pager, List<int> Reported) Pager(TestGame game)
    {
        List<int> reported = [];
        var pager = new PageView { OnPageChanged = reported.Add };
        // The content is made four pages wide before Init, so the pager has pages 0 to 3 from the
        // start.
        Show(game, pager).Content.Width = 4 * ViewWidth;
        pager.Init();
        return (pager, reported);
    }

    sealed class Entry : SVItem
    {
        /// <summary>
        /// The index last handed to this entry, which shows what a recycled entry now stands for.
        /// </summary>
        public int Index;

        public override void UpdateData(SVData data) => Index = data.index;
    }
}
