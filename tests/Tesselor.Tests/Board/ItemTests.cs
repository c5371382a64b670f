/*
 * Tests hints and the hammer: what they reveal or break, what they cost, and what happens when the
 * player can't pay or the level changes midway. Tests set the player's items and cash, tap the
 * buttons and compare the board, the purse and the tracked events. The last two cover the idle
 * shine of the hint button and the price comparison.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

public sealed class ItemTests
{
    static PlayerData Player => DataMng.Instance.PlayerData;
    /// <summary>
    /// Lists hinted outlines in board order, not in the order of their revealing.
    /// </summary>
    static IEnumerable<int> Hinted => from outline in TileRegion.instance!.PieceBelowDic where outline.Hinted select outline.Type;

    /// <summary>
    /// Starts with one hint and cash for two more. The first tap uses the item and reveals outline
    /// 2, the second pays for outline 1. The third finds nothing left to reveal and must be free,
    /// so price + 5 remains.
    /// </summary>
    [Fact]
    public void Hints_reveal_the_emptiest_outline_for_an_item_then_for_cash_and_nothing_for_nothing()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var (item, price) = (game.WaitFor<GameUI>().HintItem, GameConfig.RandomHintCash);
        (Player.RandomHintNum, Player.Cash) = (1, 2 * price + 5);
        game.Place(game.Pieces[0]);

        game.Tap(item);
        Assert.Equal([2], Hinted);
        // With the last item gone, the button shows the price in place of the count.
        Assert.Equal((false, true), (item.NumObj.Active, item.PriceObj.Active));
        game.Tap(item);
        game.Tap(item);

        Assert.Equal([1, 2], Hinted);
        Assert.Equal((0, price + 5), (Player.RandomHintNum, Player.Cash));
        Assert.Equal(
            [(false, 0), (true, price)], game.Tracked.OfType<RandomHintTrackEvent>().Select(it => (it.IsUseCash, it.CostCash)));
    }

    [Theory]
    [InlineData("HintBtn", false)]
    [InlineData("HintBtn", true)]
    [InlineData("BreakBtn", false)]
    [InlineData("BreakBtn", true)]
    public void A_player_without_means_gets_a_free_item_or_else_the_shop(string button, bool isFree)
    {
        using var game = TestGame.Playing(Maps.WithExtraPiece);
        (Player.ItemNums, Player.Cash) = ([0, 0], 1);
        // Both flags are set together, so the same test serves either button.
        GameCtrl.Instance.HintFree = GameCtrl.Instance.HammerFree = isFree;

        game.Tap(button);
        game.Run(1);

        Assert.Equal(isFree, Hinted.Any() || game.ExtraPiece.Broken);
        Assert.Equal(isFree ? UIName.GameUI : UIName.ShopUI, game.TopPanel);
        Assert.Equal(
            isFree ? [] : [OpenShopUIFrom.HintWithoutCash], game.Tracked.OfType<OpenShopUITrackEvent>().Select(it => it.From));
        // A free item must touch neither the counts nor the cash, and opening the shop costs
        // nothing either.
        Assert.Equal((0, 0, 1), (Player.RandomHintNum, Player.TargetHintNum, Player.Cash));
    }

    [Fact]
    public void Items_gained_in_a_panel_above_show_when_it_closes()
    {
        using var game = TestGame.Playing(Maps.Bars);
        UIHelp.Open(UIName.RotateHelp);
        Player.addItemNum(ItemType.RandomHint, 10);

        game.Tap("BtOk");

        // The 10 gained here come on top of the 2 that the player starts with.
        Assert.Equal("12", game.WaitFor<GameUI>().HintItem.ShowNum.Text);
    }

    [Fact]
    public void A_smashed_piece_covers_nothing_and_takes_no_further_part()
    {
        using var game = TestGame.Playing(Maps.WithExtraPiece);
        var extra = game.ExtraPiece;
        game.Drag(extra, new(0, 0));
        // Noted before the blow, to press later on the spot where the piece lay.
        var lay = extra.WorldPosition;

        game.Tap("BreakBtn");
        // Shuffles while the hammer is still swinging. The doomed piece must not fly home, hence
        // no block_undo among the sounds.
        game.Tap("ShuffleBtn");
        game.RunUntil(() => extra.Broken);
        game.Host.Press(lay);
        Assert.Null(DragingArea.instance.ChoosenPiece);
        game.Tap("ShuffleBtn");
        game.Tap("BreakBtn");
        game.Run(1.5f);

        Assert.Empty(game.CoveredCells);
        Assert.DoesNotContain("block_undo", game.Sounds);
        Assert.True(game.Shows("BreakLock"));
        // Of two hammers one is spent: the second tap on the button found nothing to break and
        // cost nothing.
        Assert.Equal(1, Player.TargetHintNum);
        game.Solve();
    }

    [Fact]
    public void A_swing_that_outlives_its_level_breaks_nothing_and_costs_nothing()
    {
        using var game = TestGame.Playing(Maps.WithExtraPiece);
        game.Tap("BreakBtn");

        // Reopens the level before the hammer strikes. The count stays at 2, so a tap alone must
        // not charge the player.
        game.PlayLevel(GameCtrl.Instance.PlayingLevelId);

        Assert.False(game.ExtraPiece.Broken || game.Shows("HarmmarAnim"));
        Assert.Equal(2, Player.TargetHintNum);
    }

    [Fact]
    public void The_screen_is_still_until_the_hint_button_shines_fifteen_seconds_after_the_last_touch()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var shine = game.WaitFor<GameUI>().HintItem.ShineEffect;
        game.Run(10);
        // A touch after ten seconds must start the count afresh, or the shine would come five
        // seconds later.
        game.Place(game.Pieces[0]);
        game.Run(1);
        // Drawing sets the mark from which HasChanged tells of anything new during the next 13
        // seconds.
        game.Host.App.Draw();

        game.Run(13);
        Assert.False(game.Host.App.Stage.HasChanged);

        // 1 + 13 seconds have passed since the touch, so the shine must start between 14 and 15.5.
        // The next two lines ask for the same pause again before it repeats.
        game.RunUntil(() => shine.IsPlaying, within: 1.5f);
        game.Run(14);
        Assert.False(shine.IsPlaying);
        game.RunUntil(() => shine.IsPlaying, within: 1.5f);
    }

    [Fact]
    public void The_price_comparison_shows_the_remote_price()
    {
        using var game = new TestGame { Remote = { ["TargetHintCash"] = 35 } }.Launch();
        Label original = new(), current = new(), delta = new();

        // The labels are read without running a frame, so the widget must fill them as soon as it
        // is added.
        game.Host.App.Stage.Root.AddComponent(
            new HintCheaperWidget { type = ItemType.TargetHint, OriginalTxt = original, CurrentTxt = current, DeltaTxt = delta });

        Assert.Equal(("35", "35", "0"), (original.Text, current.Text, delta.Text));
    }
}
