using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>The tray. It makes the level's pieces, and knows them all wherever they lie.</summary>
public sealed partial class BottomRegion : Node
{
    const float RevealInterval = 0.17f;

    static readonly PerRun<BottomRegion?> current = new();

    public readonly Node BackgroundRect = new("Homes");

    /// <summary>The level's ordinary pieces, then its extra ones.</summary>
    public readonly List<HexaPiece> PieceList = [];

    public LevelData? levelData;

    /// <summary>A rotating level as its map has it, with the pieces at their start angles.</summary>
    public LevelData? OriginData;

    readonly List<HexaTileBelow> BelowList = [];
    readonly List<Image> AllBelowBg = [];
    bool RotateType;

    /// <summary>The one piece that a lesson leaves the player, if one does.</summary>
    HexaPiece? only;

    /// <summary>The reveal has ended, and with it the wait before the pieces can be touched.</summary>
    public bool IsRevealed { get; private set; }

    public static BottomRegion? instance => current.Value is { IsDestroyed: false } tray ? tray : null;

    /// <summary>The parent of the pieces that lie in the tray, and the frame of their homes.</summary>
    public Node PiecesRect => Scene.piecesBottomTransform;

    static MonoUtils Scene => MonoUtils.instance;

    /// <summary>Lays the running level out, unseen until <see cref="ShowPiece"/>. The board must have begun.</summary>
    public void Begin()
    {
        var game = GameCtrl.Instance;
        Begin(game.levelData, game.RotateType ? game.GetOrigin() : null);
        foreach (var piece in PieceList)
            piece.Alpha = 0;
        foreach (var cell in BelowList)
            cell.SetShown(false);
    }

    /// <summary>Lays an unplayed level out, ready to be played at once.</summary>
    public void BeginByTool(LevelData data)
    {
        Begin(data, origin: data);
        IsRevealed = true;
        foreach (var piece in PieceList)
            piece.SetHexaTouchable(true);
    }

    /// <summary>Lays <see cref="levelData"/> out in an empty tray, and puts back the pieces that it has on the board.</summary>
    public void Load()
    {
        CreatePieces();
        PlacePieces();
        foreach (var piece in PieceList)
        {
            LoadTileBackgrounds(piece, levelData!.HasExtraPiece() ? Scene.hexa_di_42 : Scene.hexa_di_4);
            PlacePieceByData(piece);
        }
    }

    public void Clear()
    {
        DragingArea.instance.ChoosenPiece = null;
        BelowList.ForEach(LetterPool.Instance.PushHexaTileBelow);
        PieceList.ForEach(LetterPool.Instance.PushHexaPiece);
        AllBelowBg.ForEach(LetterPool.Instance.PushHexaTileBelowBg);
        BelowList.Clear();
        PieceList.Clear();
        AllBelowBg.Clear();
        (levelData, OriginData, only, IsRevealed) = (null, null, null, false);
    }

    public HexaPiece? GetHexaPiece(int nType) => PieceList.Find(piece => piece.Type == nType);

    /// <summary>
    /// Shows the pieces on the board together and those in the tray one by one, and then lets them be touched, all but
    /// those that a lesson holds back.
    /// </summary>
    public async Task ShowPiece()
    {
        var waiting = PieceList.FindAll(piece => piece is { IsInTray: true, Broken: false });
        foreach (var piece in PieceList.Except(waiting))
            piece.FadeIn();

        foreach (var piece in waiting)
        {
            // The hammer shows its piece before its turn, so that nothing unseen is smashed.
            if (piece.HasAppeared)
                continue;
            piece.Show().Forget();
            await AsyncHelp.Delay(RevealInterval);
            if (piece.IsDestroyed)
                return;
        }

        IsRevealed = true;
        foreach (var piece in PieceList)
            piece.SetHexaTouchable(MayTouch(piece));
    }

    /// <summary>Leaves the player one piece to touch, even before the reveal has ended; with none, every piece once it has.</summary>
    public void Confine(HexaPiece? piece)
    {
        only = piece;
        foreach (var each in PieceList)
            each.SetHexaTouchable(MayTouch(each));
    }

    /// <summary>Sends every piece home, at its start angle.</summary>
    public void ResetAllPieces()
    {
        var changed = false;
        foreach (var piece in PieceList)
            changed |= piece.MoveToBottom(reset: true);
        if (changed)
            AudioMng.Instance.PlaySound("block_undo");
    }

    /// <summary>Lets the tiles of a solved level fall away.</summary>
    public void BreakPieces()
    {
        foreach (var piece in PieceList.Where(piece => !piece.Broken))
            piece.Fall();
        foreach (var cell in BelowList)
            cell.Count(1, 0, 0.3f, cell.SetScale).After(0.5f);
    }

    protected override void OnCreated() => current.Value = this;

    bool MayTouch(HexaPiece piece) => only is null ? IsRevealed : piece == only;

    static bool IsWholeTurn(int angle) => angle is >= 0 and < 360 && angle % Hex.DegreesPerTurn == 0;

    void Begin(LevelData level, LevelData? origin)
    {
        Clear();
        (levelData, OriginData, RotateType) = (level, origin, GameCtrl.Instance.RotateType);
        Load();
    }

    void CreatePieces()
    {
        // The controller starts a board afresh when its map is no longer the table's, so the two hold the same pieces.
        var origins = OriginData?.GetNormalAndAdded().ToList() ?? [];
        foreach (var (index, data) in levelData!.GetNormalAndAdded().Index())
            CreatePiece(data, RotateType ? origins.ElementAtOrDefault(index)?.Angle ?? 0 : null);
    }

    void CreatePiece(PieceData data, int? startAngle)
    {
        var piece = LetterPool.Instance.GetHexaPiece(PiecesRect).Scaled(TrayLattice.Scale);
        piece.InitPiece(data);
        foreach (var tileData in data.TileList)
        {
            var tile = LetterPool.Instance.GetHexaTileAbove(piece.HexaNode);
            tile.InitTile(tileData);
            piece.AddHexa(tile);
        }
        piece.SetZeroHexaIndexFirst();

        if (startAngle is { } angle)
        {
            piece.TurnTo(piece.StartAngle = IsWholeTurn(angle) ? angle : 0);
            piece.ResetZeroHexa();
            piece.SetMiddleHexa();
        }
        piece.SetHexaNodeMiddle();
        piece.pieceBelow = TileRegion.instance!.GetPieceBelow(piece.Type);
        PieceList.Add(piece);
    }

    void LoadTileBackgrounds(HexaPiece piece, Sprite backing)
    {
        while (piece.BottomBackgroundList.Count < piece.HexaTileAboveList.Count)
        {
            var cell = LetterPool.Instance.GetHexaTileBelow(BackgroundRect);
            cell.SetToBottom(true);
            BelowList.Add(cell);
            AllBelowBg.Add(LetterPool.Instance.BackUp(cell, backing));
            piece.AddBottomBackground(cell);
        }
        piece.SetHome(piece.Home);
    }

    /// <summary>Restores a piece's angle and place. If either is impossible, the piece starts afresh.</summary>
    void PlacePieceByData(HexaPiece piece)
    {
        var data = piece.pieceData;
        var angle = RotateType ? data.Angle : 0;
        if (IsWholeTurn(angle))
        {
            piece.TurnTo(angle);
            if (piece.PlaceByData())
                return;
        }
        piece.TurnTo(data.Angle = piece.StartAngle);
        data.PlaceX = data.PlaceY = PieceData.InTray;
    }
}
