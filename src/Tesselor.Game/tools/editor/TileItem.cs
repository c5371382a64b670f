using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>A cell of one of the editor's grids.</summary>
public sealed class TileItem : Node
{
    // What a cell can hold besides a piece colour.
    public const int Empty = -1, Stone = PieceData.StoneType;

    /// <summary>From one column to the next, and from one row to the next.</summary>
    public static readonly Vector2 Pitch = new(71.25f, 85);

    public readonly Image ImgSelf = new Image().Sized(96.5f, 88);
    public int X, Y;
    public int ID = Empty;

    /// <summary>True on the board grid, false on the tray grid.</summary>
    public bool Up = true;

    public PieceItem? pieceItem;

    public TileItem()
    {
        Tag = nameof(TileItem);
        this.Sized(95, Pitch.Y).With(ImgSelf).With(new Collider());
    }

    public Hex Cell => new(X, Y);

    static VoveDaviManager Editor => VoveDaviManager.instance;

    public void InitItem(int nX, int nY, bool bUp)
    {
        SetPosition(nX, nY);
        Up = bUp;
        SetName();
        SetEmpty();
    }

    public void SetName() => Name = $"Tile({X},{Y})";

    public void SetEmpty() => SetItemById(Empty, null);

    public void SetItemById(int nId, PieceItem? pieceItem) =>
        (ImgSelf.Sprite, ID, this.pieceItem) = (Editor.GetSelectedSprite(nId), nId, pieceItem);

    /// <summary>Paints it with the editor's current id, which moves it from its piece to that of the id.</summary>
    public void SetSprite()
    {
        if (Editor.SelectId == ID)
            return;

        pieceItem?.TileItemList.Remove(this);
        if (pieceItem is { TileItemList: [] })
            Editor.RemoveEmptyPiece(pieceItem);

        SetItemById(Editor.SelectId, null);
        if (ID != Empty)
            Editor.SetTileBelonging(this);

        ImgSelf.Scale = new(0.7f);
        ImgSelf.ScaleTo(1, 0.18f).Eased(Ease.OutBack);
        AudioMng.Instance.PlaySound(ID == Empty ? "block_cancel" : "block_place");
    }

    public TileData GetTileData() => new() { X = X, Y = Y };

    public int GetSpriteID() => ID;

    public Vector2 GetPosition() => new(X, Y);

    public void SetPosition(int nX, int nY) => (X, Y) = (nX, nY);
}
