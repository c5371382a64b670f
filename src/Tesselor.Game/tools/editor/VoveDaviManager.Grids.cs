using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

// The palette and the two grids.
partial class VoveDaviManager
{
    const float TrayScale = 0.47f;

    /// <summary>A loaded board starts at this column and row or beyond, which leaves room to paint all round it.</summary>
    const int Margin = 4;

    public readonly List<Sprite> NormalItemSprite = [.. Enumerable.Range(0, Palette.Tiles.Count).Select(Theme.TileSprite)];
    public readonly Sprite EmptyItemSprite = Sprite.Get("editor/cell"), StoneItemSprite = Sprite.Get("board/stone");
    public readonly List<SelectItem> SelectItemList = [];

    // The cells of the board grid and of the tray grid.
    public readonly List<TileItem> AllTileUpList = [], AllTileDownList = [];

    // What holds the palette, the board grid and the tray grid.
    public Node SelectContent = null!, TileRegion = null!, BottomRegion = null!;

    /// <summary>The id that is being painted: a colour, <see cref="TileItem.Empty"/> or <see cref="TileItem.Stone"/>.</summary>
    public int SelectId = TileItem.Empty;

    public int GetSelectedId() => SelectId;

    public void SetSelectedId(int nId) => SelectId = nId;

    public Sprite GetSelectedSprite(int nId) =>
        nId == TileItem.Stone ? StoneItemSprite : NormalItemSprite.ElementAtOrDefault(nId) ?? EmptyItemSprite;

    /// <summary>The board cell at a place, if it is painted with the given id.</summary>
    public TileItem? GetAroundColorTile(int nX, int nY, int nType) =>
        AllTileUpList.Find(cell => cell.Cell == new Hex(nX, nY) && cell.ID == nType);

    public void SetOtherDark(SelectItem selectItem)
    {
        SelectId = selectItem.ID;
        foreach (var other in SelectItemList.Where(item => item != selectItem))
            other.SetItemDark();
    }

    /// <summary>Takes the first colour that no piece has, if there is one.</summary>
    public void SetUnusedId() => SelectId = Enumerable.Range(0, NormalItemSprite.Count)
        .Except(levelItem!.NormalPieceItems.Concat(levelItem.AddPieceItems).Select(piece => piece.Type))
        .FirstOrDefault(SelectId);

    /// <summary>Puts a freshly painted cell into the piece of its id on its grid.</summary>
    public void SetTileBelonging(TileItem tileItem)
    {
        var pieces = tileItem.Up ? levelItem!.NormalPieceItems : levelItem!.AddPieceItems;
        var piece = tileItem is { Up: true, ID: TileItem.Stone }
            ? levelItem.StonePiece
            : pieces.Find(listed => listed.Type == tileItem.ID);
        if (piece is null)
            pieces.Add(piece = new(tileItem.ID));

        piece.AddTile(tileItem);
        tileItem.pieceItem = piece;
    }

    public void RemoveEmptyPiece(PieceItem pieceItem)
    {
        if (!levelItem!.NormalPieceItems.Remove(pieceItem))
            levelItem.AddPieceItems.Remove(pieceItem);
    }

    /// <summary>Paints a level that fits them onto the empty grids.</summary>
    public void LoadLevelData(LevelData levelData)
    {
        foreach (var (cell, id) in CellsOf(levelData))
        {
            Log.Info($"----X: {cell!.X}-----Y: {cell.Y}");
            cell.SetItemById(id, null);
            SetTileBelonging(cell);
        }

        SetUnusedId();
    }

    public void ClearPlacedTiles()
    {
        foreach (var cell in AllTileUpList.Concat(AllTileDownList))
            cell.SetEmpty();
    }

    public void SetContainerActive(bool bActive)
    {
        SelectContent.Active = TileRegion.Active = BottomRegion.Active = trayWell.Active = bActive;
        invitation.Active = !bActive;
    }

    /// <summary>How far a board moves to clear the margin: by even steps, which keep its shape.</summary>
    static Hex LoadLevelDataPre(LevelData level)
    {
        var tiles = level.GetNormalAndStone();
        return new(Shift(tile => tile.X), Shift(tile => tile.Y));

        int Shift(Func<TileData, int> coordinate) => (Margin - tiles.Select(coordinate).Append(Margin).Min() + 1) / 2 * 2;
    }

    /// <summary>Each tile's cell, or none if it lies outside its grid, with the id that it is painted in.</summary>
    IEnumerable<(TileItem? Cell, int Id)> CellsOf(LevelData level)
    {
        var shift = LoadLevelDataPre(level);
        return On(AllTileUpList, level.GetNormalAndStone(), shift)
            .Concat(On(AllTileDownList, level.AddList.SelectMany(piece => piece.TileList), default));

        static IEnumerable<(TileItem?, int)> On(List<TileItem> grid, IEnumerable<TileData> tiles, Hex shift) =>
            tiles.Select(tile => (grid.Find(cell => cell.Cell == tile.Cell() + shift), tile.Type));
    }

    bool FitsGrids(LevelData level) => CellsOf(level).All(tile => tile.Cell is not null);

    void StartBlank(int id)
    {
        SetContainerActive(true);
        ClearPlacedTiles();
        levelItem = new(id);
    }

    void LoadSelectItemArea()
    {
        foreach (var id in (int[])[.. Enumerable.Range(0, NormalItemSprite.Count), TileItem.Empty, TileItem.Stone])
        {
            SelectItemList.Add(SelectContent.Add(new SelectItem()));
            SelectItemList[^1].InitItem(GetSelectedSprite(id), id);
        }
    }

    void LoadTileRegion() =>
        BuildGrid(TileRegion, AllTileUpList, TileRegion.Size / TileItem.Pitch + Vector2.One, -TileRegion.Size / 2, scale: 1);

    void LoadBottomRegion() => BuildGrid(
        BottomRegion, AllTileDownList, BottomRegion.Size / (TileItem.Pitch * TrayScale),
        new(22.325f - BottomRegion.Width / 2, 19.975f), TrayScale);

    void BuildGrid(Node region, List<TileItem> cells, Vector2 count, Vector2 origin, float scale)
    {
        for (var x = 0; x < (int)count.X; x++)
        {
            for (var y = 0; y < (int)count.Y; y++)
            {
                var cell = region.Add(new TileItem().Scaled(scale));
                cell.InitItem(x, y, region == TileRegion);
                cell.LocalPosition = origin + TileItem.Pitch * scale * new Vector2(x, cell.Cell.HalfRows / 2f);
                cells.Add(cell);
            }
        }
    }
}
