using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>A cell of the board, or of a piece's home in the tray.</summary>
public sealed class HexaTileBelow : Node
{
    // Smaller than a tile, so that it also reads on top of a piece of another colour.
    const float HintScale = 0.74f;

    public readonly Image ImgHint = new Image { Colour = Colour.White.Faded(0.55f) }.Scaled(HintScale).Hidden();
    public readonly Image ImgHighlight = new Image().Faded(0.62f).Hidden();

    /// <summary>The picture behind it.</summary>
    public Image? HexaTileBelowBg;

    /// <summary>A piece lies on it, or is about to land there.</summary>
    public bool hasCover;

    /// <summary>Its place in the level; a tray cell has none.</summary>
    public TileData? tileData;

    readonly Image ImgBg = new();
    readonly Image ImgStone = new Image("board/stone").Hidden();
    readonly Image pulse = new Image().Fill().Faded(0).With(new HintEffect());

    public HexaTileBelow() => this.With(ImgBg, ImgStone, ImgHighlight, ImgHint.With(pulse));

    public bool Covered => hasCover || tileData?.Type == PieceData.StoneType;

    /// <summary>Its column and row on the board.</summary>
    public Hex Cell => tileData!.Cell();

    static MonoUtils Scene => MonoUtils.instance;

    // A board cell and a tray cell, without and with an extra piece in the level.
    static Sprite hexa_di_1 => Sprite.Get("board/hexa_di_1");
    static Sprite hexa_di_12 => Sprite.Get("board/hexa_di_12");
    static Sprite hexa_di_3 => Sprite.Get("board/hexa_di_3");
    static Sprite hexa_di_32 => Sprite.Get("board/hexa_di_32");

    /// <summary>Makes it a cell of the board. What it shows moves to layers above all cells, whose edges overlap.</summary>
    public void InitTile(TileData tile)
    {
        tileData = tile;
        if (tile.Type == PieceData.StoneType)
        {
            ImgStone.SetParent(Scene.piecesTransform);
            ImgStone.Active = hasCover = true;
            return;
        }

        ImgHint.Sprite = pulse.Sprite = Scene.TileSprite(tile.Type);
        ImgHint.Size = ImgHighlight.Size = ImgHint.Sprite.Size;
        ImgHint.SetParent(Scene.hintPiecesTransform);
        ImgHighlight.SetParent(Scene.highlightsTransform);
    }

    /// <summary>Gives it the look of a tray cell or of a board cell.</summary>
    public void SetToBottom(bool bSet)
    {
        var hasExtra = GameCtrl.Instance.levelData.HasExtraPiece();
        ImgBg.Sprite = (bSet, hasExtra) switch
        {
            (false, false) => hexa_di_1,
            (false, true) => hexa_di_12,
            (true, false) => hexa_di_3,
            (true, true) => hexa_di_32,
        };
        ImgBg.SizeToSprite();
        Size = Scene.TileSize * (bSet ? TrayLattice.Scale : 1);
    }

    /// <summary>Moves it together with its pictures in other layers.</summary>
    public void SetPosition(Vector2 position)
    {
        Position = position;
        HexaTileBelowBg?.Position = position;
        foreach (var picture in (ReadOnlySpan<Node>)[ImgHint, ImgHighlight, ImgStone])
            picture.Position = picture.Parent == this ? Vector2.Zero : position;
    }

    /// <summary>Scales it together with its background and its stone.</summary>
    public void SetScale(float scale)
    {
        Scale = ImgStone.Scale = new(scale);
        HexaTileBelowBg?.Scale = Scale;
    }

    /// <summary>Shows or hides it together with its background.</summary>
    public void SetShown(bool shown)
    {
        Active = shown;
        HexaTileBelowBg?.Active = shown;
    }

    /// <summary>Notes the piece that lies on it, if any. A hint stays in sight above a piece of another colour.</summary>
    public void SetCover(HexaPiece? piece)
    {
        hasCover = piece is not null;
        // Unseen under its own piece, the pulse would only keep the screen from resting.
        pulse.Active = piece?.Type != tileData!.Type;
        ImgHint.SetParent(piece is not null && piece.Type != tileData.Type ? Scene.hintUpTransform : Scene.hintPiecesTransform);
    }

    /// <summary>Lights it in the colour of the piece that is held.</summary>
    public void SetHighlightEnable(bool enable)
    {
        ImgHighlight.Active = enable;
        if (enable && DragingArea.instance.ChoosenPiece is { } held)
            ImgHighlight.Sprite = Scene.TileSprite(held.Type);
    }

    public void SetHintEnable(bool enable) => ImgHint.Active = enable;

    public void Hint()
    {
        if (ImgHint.Active)
            return;
        SetHintEnable(true);
        ImgHint.Scale = Vector2.Zero;
        ImgHint.ScaleTo(HintScale, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>Takes its pictures back from the other layers, so that they end with it.</summary>
    public void Clear()
    {
        foreach (var picture in (ReadOnlySpan<Node>)[ImgHint, ImgHighlight, ImgStone])
            picture.Hidden().Centred().SetParent(this);
        (tileData, hasCover) = (null, false);
    }
}
