using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>A cluster of tiles of one colour. Its position is its anchor tile's, and its parent tells where it lies.</summary>
public sealed partial class HexaPiece : Node
{
    /// <summary>Holds the tiles, and marks their middle.</summary>
    public readonly Node HexaNode = new(nameof(HexaNode));

    /// <summary>Its tiles, the anchor first.</summary>
    public readonly List<HexaTileAbove> HexaTileAboveList = [];

    /// <summary>Its tiles, and the unseen one about which it turns if that is none of them.</summary>
    public readonly List<HexaTileAbove> AllTiles = [];

    /// <summary>The cells under its tiles at the last place where it fitted.</summary>
    public readonly List<HexaTileBelow> CoverList = [];

    /// <summary>Its home in the tray: a cell for each tile.</summary>
    public readonly List<HexaTileBelow> BottomBackgroundList = [];

    public int Type;
    public PieceData pieceData = new();

    /// <summary>The hammer has smashed it: it has no place and can't be touched.</summary>
    public bool Broken;

    /// <summary>The cell on which its anchor would land.</summary>
    public HexaTileBelow? MatchHexaBelow;

    /// <summary>Its own place on the board; an extra piece has none.</summary>
    public PieceBelow? pieceBelow;

    readonly Animator ShowAnim;
    readonly Node shadow = new Node("Shadow").Faded(0);
    bool isCovering;

    public HexaPiece()
    {
        this.With(HexaNode.With(shadow));
        ShowAnim = AddComponent(new Animator { ["blockappear"] = new Clip().Scale(HexaNode, (0, 0), (0.26f, 1, Ease.OutBack)) });
    }

    public bool IsInTray => Parent == Scene.piecesBottomTransform;
    public bool IsOnBoard => Parent == Scene.piecesTransform;

    static MonoUtils Scene => MonoUtils.instance;
    static TileRegion Board => TileRegion.instance!;

    public void InitPiece(PieceData data)
    {
        (pieceData, Type, Broken) = (data, data.Type, data.Broken);
        Active = !Broken;
    }

    public void AddHexa(HexaTileAbove tile)
    {
        HexaTileAboveList.Add(tile);
        AllTiles.Add(tile);
        shadow.Add(tile.Shadow);
        if (ZeroHexa is null || tile.Step.CompareTo(ZeroHexa.Step) < 0)
            ZeroHexa = tile;
    }

    public void AddBottomBackground(HexaTileBelow cell) => BottomBackgroundList.Add(cell);

    public bool HasHexa(HexaTileAbove tile) => AllTiles.Contains(tile);

    public void SetStartAngle(int angle) => StartAngle = angle;

    public void SetMatchHexaBelow(HexaTileBelow? cell) => MatchHexaBelow = cell;

    public HexaTileBelow? GetMatchHexaBelow() => MatchHexaBelow;

    public void SetCoverList(IEnumerable<HexaTileBelow> cells)
    {
        HexaTileBelow[] copy = [.. cells];
        CoverList.Clear();
        CoverList.AddRange(copy);
    }

    /// <summary>Puts it at its slot's column and row, taken as plain lengths.</summary>
    public void SetPosition() => Position = new(pieceData.PositionX, pieceData.PositionY);

    public void Clear()
    {
        AllTiles.ForEach(LetterPool.Instance.PushHexaTileAbove);
        AllTiles.Clear();
        HexaTileAboveList.Clear();
        CoverList.Clear();
        BottomBackgroundList.Clear();
        (ZeroHexa, MiddleHexa, MatchHexaBelow, pieceBelow, Broken, HasAppeared) = (null, null, null, null, false, false);
    }

    /// <summary>Set once the piece has been shown, by its reveal or earlier.</summary>
    public bool HasAppeared { get; private set; }

    /// <summary>Grows out of nothing, and then shows its home. A piece that has appeared already stays as it is.</summary>
    public async Task Show()
    {
        if (HasAppeared)
            return;
        HasAppeared = true;
        Alpha = 1;
        await AsyncHelp.PlayAnim(ShowAnim, "blockappear");
        ShowBackground();
    }

    /// <summary>Appears on the board where a saved game had it, together with its empty home.</summary>
    public void FadeIn()
    {
        HasAppeared = true;
        this.FadeTo(1, 0.15f);
        ShowBackground();
    }

    public void ShowBackground()
    {
        foreach (var cell in BottomBackgroundList)
            cell.SetShown(true);
    }

    public void SetHexaTouchable(bool bCanTouch)
    {
        Log.Info($"HexaTouchable: {bCanTouch}");
        foreach (var tile in AllTiles)
            tile.Touchable = bCanTouch && !Broken;
    }

    /// <summary>Takes or frees the cells of <see cref="CoverList"/>. It never frees cells that it hasn't taken.</summary>
    public void SetCoverStatus(bool bCover)
    {
        if (isCovering == bCover)
            return;
        isCovering = bCover;
        foreach (var cell in CoverList)
            cell.SetCover(bCover ? this : null);
    }

    public void ShowHighlight()
    {
        foreach (var cell in CoverList)
            cell.SetHighlightEnable(true);
    }

    /// <summary>Puts it back where the saved board has it; false if it has a place there that it can't take.</summary>
    public bool PlaceByData()
    {
        if (pieceData is { PlaceX: PieceData.InTray, PlaceY: PieceData.InTray })
            return true;
        var cell = Board.GetHexaTileBelow(pieceData.PlaceX, pieceData.PlaceY);
        if (Broken || cell is null || !Board.IsMatchPiece(this, cell))
            return false;
        SetCoverStatus(true);
        LieOn(cell);
        return true;
    }

    /// <summary>Breaks it for good.</summary>
    public void Smash()
    {
        Broken = pieceData.Broken = true;
        LeaveBoard();
        Board.RemoveFromBoardPieces(this);
        foreach (var tile in HexaTileAboveList)
            tile.Flash(0.9f);
        Fall();
    }

    /// <summary>Lets its tiles fall away, in front of everything that stays.</summary>
    public void Fall()
    {
        this.KillTweens();
        SetParent(Scene.dragRegion, keepWorld: true);
        SetHexaTouchable(false);
        shadow.Active = false;
        foreach (var tile in HexaTileAboveList)
            tile.PlayGameOverAnime();
    }
}
