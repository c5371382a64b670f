/*
 * Builds the nodes of the board and tray from replaceable templates and takes them down again. For
 * tiles, backgrounds and pieces, a Get method adds a new node under the caller's parent through
 * Make, and the matching Push method destroys it. Nothing made is tracked here, so callers such as
 * TileRegion keep their own lists and hand each item back.
 */
namespace Tesselor.Board;

/// <summary>Makes and ends the objects of the board and the tray. It keeps none for reuse.</summary>
public sealed class LetterPool : Node
{
    static readonly PerRun<LetterPool> instance = new();

    /// <summary>
    /// A replacement must return a new node on each call, because Push destroys what it is given.
    /// </summary>
    public Func<HexaTileAbove> HexaTileAboveTemplate = () => new();
    public Func<HexaTileBelow> HexaTileBelowTemplate = () => new();
    public Func<Image> HexaTileBelowBgTemplate = () => new();
    public Func<HexaPiece> HexaPieceTemplate = () => new();

    public static LetterPool Instance => instance.Value;

    public HexaTileAbove GetHexaTileAbove(Node parent) => Make(HexaTileAboveTemplate, parent);

    public HexaTileBelow GetHexaTileBelow(Node parent) => Make(HexaTileBelowTemplate, parent);

    public Image GetHexaTileBelowBg(Node parent) => Make(HexaTileBelowBgTemplate, parent);

    public HexaPiece GetHexaPiece(Node parent) => Make(HexaPieceTemplate, parent);

    public PieceBelow GetPieceBelow() => new();

    /// <summary>A highlight for a <see cref="Tools.Piece"/>, which gives it its sprite and its place.</summary>
    public Image GetHighlightTile() => new Image().Sized(Tools.Tile.WIDTH, Tools.Tile.HEIGHT).Faded(0.62f);

    public void PushHighlight(Node highlight) => highlight.Destroy();

    public void PushHexaTileAbove(HexaTileAbove tile)
    {
        tile.Clear();
        tile.Destroy();
    }

    public void PushHexaTileBelow(HexaTileBelow cell)
    {
        // Must precede Destroy: it takes back the hint, highlight and stone pictures, which may
        // hang in other layers and would otherwise outlive the cell.
        cell.Clear();
        cell.Destroy();
    }

    public void PushHexaTileBelowBg(Node background) => background.Destroy();

    public void PushHexaPiece(HexaPiece piece)
    {
        piece.Clear();
        piece.Destroy();
    }

    /// <summary>
    /// An outline is no node, so it is only emptied; its cells are pushed separately.
    /// </summary>
    public void PushPieceBelow(PieceBelow outline) => outline.Clear();

    /// <summary>Makes the picture that lies behind a cell, beneath all of the cell's siblings.</summary>
    public Image BackUp(HexaTileBelow cell, Sprite sprite)
    {
        // Copies the cell's position once, so place the cell first; later moves reach the
        // background through HexaTileBelowBg.
        var background = GetHexaTileBelowBg(cell.Parent!);
        (background.Sprite, background.Size, background.Position) = (sprite, sprite.Size, cell.Position);
        background.SendToBack();
        return cell.HexaTileBelowBg = background;
    }

    protected override void OnCreated()
    {
        Log.Info("----------------LetterPool awake");
        // A live pool keeps its place when a second one is created.
        if (instance.Value is null or { IsDestroyed: true })
            instance.Value = this;
        Active = false;
    }

    static T Make<T>(Func<T> template, Node parent) where T : Node
    {
        var made = parent.Add(template());
        // Shows the node even if its template made it hidden.
        made.Active = true;
        return made;
    }
}
