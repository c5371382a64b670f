namespace Tesselor.Board;

/// <summary>What the board's scene provides: the cell size, the sprites, and the layers that things move between.</summary>
public sealed class MonoUtils : Component
{
    static readonly PerRun<MonoUtils> current = new();

    public readonly Vector2 TileSize = new(128, 116);

    /// <summary>One sprite for each piece colour.</summary>
    public readonly Sprite[] tileSprites = [.. Enumerable.Range(0, Palette.Tiles.Count).Select(Theme.TileSprite)];

    // What lies behind a board cell and behind a tray cell, without and with an extra piece in the level.
    public readonly Sprite hexa_di_2 = Sprite.Get("board/hexa_di_2"), hexa_di_22 = Sprite.Get("board/hexa_di_22");
    public readonly Sprite hexa_di_4 = Sprite.Get("board/hexa_di_4"), hexa_di_42 = Sprite.Get("board/hexa_di_42");

    // The board's layers, from the bottom up. They share the frame of its cells.
    public readonly Node hintPiecesTransform = new("Hints");
    public readonly Node highlightsTransform = new("Highlights");
    public readonly Node piecesTransform = new("Pieces");
    public readonly Node hintUpTransform = new("HintsAbove");

    public readonly Node piecesBottomTransform = new("TrayPieces");

    /// <summary>The layer of the pieces that are held or in flight.</summary>
    public readonly Node dragRegion = new("DragRegion");

    /// <summary>Slots for the templates of the earlier board design, which this scene leaves empty.</summary>
    public readonly Func<Tools.Tile>?[] tileTemplates = new Func<Tools.Tile>?[6];
    public Func<Tools.Piece>? pieceTemplate;

    public static MonoUtils instance => current.Value;

    /// <summary>What a highlight shows for each colour: the tile itself, which the highlight fades.</summary>
    public Sprite[] previewSprites => tileSprites;

    /// <summary>The sprite of a colour. A map with more pieces than there are colours uses them again.</summary>
    public Sprite TileSprite(int type) => tileSprites[type % tileSprites.Length];

    /// <summary>How far a step leads at full size.</summary>
    public Vector2 Span(Hex step) => step.Centre * TileSize.Y;

    protected override void OnCreated() => current.Value = this;
}
