/*
 * Sets up the whole film in its constructor: the empty cells, the pieces that fly in over them,
 * and a closing flash on each cell. Every movement is a sequence that begins with its own wait,
 * worked out from the length given, so nothing here needs a per-frame update. The last piece lands
 * FinaleSeconds before the end, which leaves room for the flashes.
 */
namespace Tesselor.LocalServices;

/// <summary>A small board that fills itself piece by piece, and flashes when it is whole.</summary>
sealed class PuzzleFilm : Node
{
    const float ColumnPitch = 100.459f, RowPitch = 116, FlightSeconds = 0.5f, FinaleSeconds = 0.9f;

    /// <summary>The board, one text for each column from the top down; a digit is the piece that covers the cell.</summary>
    static readonly string[] Columns = ["001", "0011", "22133", "2243", "444"];

    public PuzzleFilm(float seconds)
    {
        // Columns are centred on x 0, and each column on y 0 by its own length. The first of five
        // stands at -2 pitches, and the cells of a column of three at 116, 0 and -116.
        var cells = Columns.SelectMany((column, x) => column.Select((piece, y) => (
            Piece: piece - '0',
            X: (x - (Columns.Length - 1) / 2f) * ColumnPitch,
            Y: ((column.Length - 1) / 2f - y) * RowPitch))).ToList();
        foreach (var sprite in (string[])["board/hexa_di_2", "board/hexa_di_1"])
            this.With(cells.Select(cell => new Image(sprite).At(cell.X, cell.Y)));

        var pieces = cells.GroupBy(cell => cell.Piece).ToList();
        var solvedAt = seconds - FinaleSeconds;
        foreach (var piece in pieces)
        {
            var tiles = Add(new Node("Piece"));
            tiles.With(piece.Select(cell => new Image($"board/tile_{piece.Key}").At(cell.X, cell.Y)));
            // Odd pieces come from the right, even ones from the left. With a film of 5 s,
            // solvedAt is 4.1: piece 0 starts at 0.32 and piece 4 at 3.6, landing at 4.1. This
            // needs the digits in Columns to run from 0 without a gap.
            FlyIn(tiles, side: piece.Key % 2 * 2 - 1, start: solvedAt * (piece.Key + 1) / pieces.Count - FlightSeconds);
        }

        foreach (var cell in cells)
        {
            var flash = Add(new Image("board/tile_flash").At(cell.X, cell.Y).Faded(0));
            // The flash sweeps from top left to bottom right. The last cell starts about 0.41 s
            // after solvedAt and takes 0.47 s, which just fits into FinaleSeconds.
            flash.Sequence().Wait(solvedAt + 0.25f + (cell.X - cell.Y) / 2000)
                .Append(flash.FadeTo(0.8f, 0.12f)).Append(flash.FadeTo(0, 0.35f));
        }
    }

    static void FlyIn(Node piece, int side, float start)
    {
        piece.Faded(0).Scaled(1.3f).Turned(side * 30).Offset = new(side * 420, -160);
        piece.Sequence().Wait(start)
            .Append(piece.SlideTo(Vector2.Zero, FlightSeconds).Eased(Ease.OutCubic))
            .Join(piece.TurnTo(0, FlightSeconds).Eased(Ease.OutCubic))
            .Join(piece.ScaleTo(1, FlightSeconds).Eased(Ease.InBack))
            .Join(piece.FadeTo(1, FlightSeconds / 3));
    }
}
