/*
 * Plays one hand-built piece through both endings of a drag: without a match it flies back to its
 * place in the tray, and with one it settles on the matched cell.
 */
using Tesselor.Board;
using Tesselor.Tests.Board;
using Tesselor.Tests.Support;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class LegacyPieceTests
{
    [Fact]
    public void A_piece_flies_home_without_a_match_and_snaps_to_the_board_with_one()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var scene = MonoUtils.instance;
        var home = scene.dragRegion.Add(new Tile().At(-400, -800));
        var cell = scene.dragRegion.Add(new Tile { position = new(3, 4) }.At(400, 600));
        var piece = scene.dragRegion.Add(new Piece { bottomBackground = home, SortOrder = 1000 }.At(-400, -800));
        piece.tiles.Add(piece.Add(new Tile { piece = piece }));

        game.Host.Drag(home.WorldPosition, cell.WorldPosition);
        // A tap in mid-flight must not stop the piece, so its status is still OnTween.
        game.Tap(piece.WorldPosition);
        Assert.Equal(Piece.Status.OnTween, piece.status);
        game.RunUntil(() => piece.status == Piece.Status.OnBottom);
        Assert.True(piece.shadows.Active && Vector2.Distance(piece.WorldPosition, home.WorldPosition) < 1);
        Assert.Equal(0.5f, piece.Scale.X, 3);

        game.Host.Press(home.WorldPosition);
        // The match is put in by hand while the piece is held. The release happens away from the
        // cell, so the match and not the pointer decides where the piece lands.
        piece.matches.Add(cell);
        piece.HighlightMatchColor();
        game.Host.Release(Vector2.Zero);
        game.RunUntil(() => piece.status == Piece.Status.OnBoard);
        Assert.Equal((true, cell.position, false), (cell.hasCover, piece.tileCenter.boardPosition, piece.shadows.Active));
        Assert.DoesNotContain(scene.highlightsTransform.Children, highlight => highlight.Active);
    }
}
