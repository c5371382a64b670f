using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>The board: its cells, the pieces on it, and where a held piece would land.</summary>
public sealed class TileRegion : Node
{
    /// <summary>A piece snaps to a place that is nearer than this.</summary>
    public const float SnapDistance = 80;

    const float AdmireTime = 0.5f, FoldTime = 0.35f;

    static readonly PerRun<TileRegion?> current = new();

    public readonly Node BackgroundRegion = new("Cells");

    /// <summary>The outline of each piece that belongs on the board.</summary>
    public readonly List<PieceBelow> PieceBelowDic = [];

    public readonly List<HexaTileBelow> AllBelowHexa = [];

    /// <summary>The pieces that lie on the board, in order of arrival.</summary>
    public readonly List<HexaPiece> BoardPieces = [];

    public LevelData? levelData;

    readonly Dictionary<Hex, HexaTileBelow> BelowDictionary = [];
    readonly List<Image> AllBelowBg = [];
    float radius;

    public static TileRegion? instance => current.Value is { IsDestroyed: false } board ? board : null;

    /// <summary>Whether the level has been solved, and is on its way to the level-end screen.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Of the outlines that are left to reveal, the one with the most free cells.</summary>
    public PieceBelow? NextHint =>
        PieceBelowDic.Where(outline => outline is { Hinted: false, Right: false }).MaxBy(outline => outline.GetUncoveredHexa());

    public void Begin() => BeginByTool(GameCtrl.Instance.levelData);

    public void BeginByTool(LevelData data)
    {
        Clear();
        levelData = data;
        Load();
    }

    /// <summary>Lays <see cref="levelData"/> out on an empty board, centred and with the hints that it has had.</summary>
    public void Load()
    {
        var (level, pool, scene) = (levelData!, LetterPool.Instance, MonoUtils.instance);
        var tiles = level.GetNormalAndStone();
        var middle = tiles.Select(PieceCells.Cell).Middle() * scene.TileSize.Y;
        foreach (var tile in tiles)
        {
            var cell = BelowDictionary[tile.Cell()] = pool.GetHexaTileBelow(BackgroundRegion);
            cell.InitTile(tile);
            cell.SetToBottom(false);
            cell.SetPosition(scene.Span(tile.Cell()) - middle);
            AllBelowHexa.Add(cell);
            AllBelowBg.Add(pool.BackUp(cell, level.HasExtraPiece() ? scene.hexa_di_22 : scene.hexa_di_2));
            if (tile.Type >= 0)
                (GetPieceBelow(tile.Type) ?? AddOutline(level, tile.Type)).AddHexaTileBelow(cell);
        }
        radius = AllBelowHexa.Select(cell => cell.Position.Length()).Append(1).Max();

        HintFromData();
    }

    public void Clear()
    {
        this.KillTweens();
        AllBelowHexa.ForEach(LetterPool.Instance.PushHexaTileBelow);
        AllBelowBg.ForEach(LetterPool.Instance.PushHexaTileBelowBg);
        PieceBelowDic.ForEach(LetterPool.Instance.PushPieceBelow);
        AllBelowHexa.Clear();
        AllBelowBg.Clear();
        PieceBelowDic.Clear();
        BelowDictionary.Clear();
        BoardPieces.Clear();
        (levelData, IsComplete) = (null, false);
    }

    /// <summary>Shows the cells growing in a wave from the middle, from nothing at 0 to the whole board at 1.</summary>
    public void Unfold(float amount)
    {
        foreach (var cell in AllBelowHexa)
            cell.SetScale(Ease.OutBack.Apply(2 * amount - cell.Position.Length() / radius));
    }

    /// <summary>The cell at a column and row, if the board has one.</summary>
    public HexaTileBelow? GetHexaTileBelow(int X, int Y) => BelowDictionary.GetValueOrDefault(new(X, Y));

    public HexaPiece? GetHexaPiece(int nType) => BoardPieces.Find(piece => piece.Type == nType);

    public PieceBelow? GetPieceBelow(int nType) => PieceBelowDic.Find(outline => outline.Type == nType);

    public bool IsOnTileRegion(HexaPiece piece) => BoardPieces.Contains(piece);

    /// <summary>Finds the nearest place within reach at which a piece fits, and lights it.</summary>
    public void CheckMatch(HexaPiece piece)
    {
        var anchor = ToLocal(piece.WorldPosition);
        var best = SnapDistance;
        piece.MatchHexaBelow = null;
        foreach (var cell in AllBelowHexa)
        {
            var distance = Vector2.Distance(anchor, cell.Position);
            if (distance < best && IsMatchPiece(piece, cell))
                (piece.MatchHexaBelow, best) = (cell, distance);
        }

        foreach (var cell in AllBelowHexa)
            cell.SetHighlightEnable(piece.MatchHexaBelow is not null && piece.CoverList.Contains(cell));
    }

    /// <summary>Whether a piece fits on free cells with its anchor on this one. If so, they become its cover list.</summary>
    public bool IsMatchPiece(HexaPiece piece, HexaTileBelow hexaTileBelow)
    {
        foreach (var tile in piece.HexaTileAboveList)
        {
            if (!BelowDictionary.TryGetValue(hexaTileBelow.Cell + tile.Step, out var cell) || cell.Covered)
                return false;
        }

        piece.CoverList.Clear();
        foreach (var tile in piece.HexaTileAboveList)
            piece.CoverList.Add(BelowDictionary[hexaTileBelow.Cell + tile.Step]);
        return true;
    }

    public void ClearAllHighlight()
    {
        foreach (var cell in AllBelowHexa)
            cell.SetHighlightEnable(false);
    }

    public void AddToBoardPieces(HexaPiece piece)
    {
        if (!IsOnTileRegion(piece))
            BoardPieces.Add(piece);
        GetPieceBelow(piece.Type)?.SetRightStatus(piece.CoverList);
    }

    public void RemoveFromBoardPieces(HexaPiece piece) => BoardPieces.Remove(piece);

    /// <summary>Notes that a piece no longer lies on its own place.</summary>
    public void ResetPiece(HexaPiece piece) => GetPieceBelow(piece.Type)?.Right = false;

    /// <summary>Reveals <see cref="NextHint"/>; false when there is none.</summary>
    public bool Hint()
    {
        if (NextHint is not { } chosen)
            return false;
        chosen.Hint();
        GameCtrl.Instance.SaveBoard();
        return true;
    }

    /// <summary>Ends the level if every cell is covered.</summary>
    public async Task CheckGameComplete()
    {
        var game = GameCtrl.Instance;
        if (AllBelowHexa.FindAll(cell => !cell.Covered) is [_, ..] free)
        {
            Log.Info("EmptyHexa: " + string.Concat(free.Select(cell => $"({cell.tileData!.GetValue()})")));
            return;
        }
        if (game.IsTest || IsComplete || levelData is null)
            return;

        IsComplete = true;
        UIManager.Instance.TouchMask.Active = true;
        game.canClick = false;
        DragingArea.instance.Release();
        Gleam();

        var left = game.LevelLeft;
        await AsyncHelp.Delay(AdmireTime);
        if (left.IsCancellationRequested)
            return;
        Burst();
        await game.finish();
    }

    protected override void OnCreated() => current.Value = this;

    void HintFromData()
    {
        foreach (var outline in PieceBelowDic.Where(outline => outline.pieceData is { Hinted: true }))
            outline.Hint();
    }

    PieceBelow AddOutline(LevelData level, int type)
    {
        var outline = LetterPool.Instance.GetPieceBelow();
        outline.Type = type;
        outline.pieceData = level.GetNormalAndAdded().FirstOrDefault(piece => piece.Type == type);
        PieceBelowDic.Add(outline);
        return outline;
    }

    void Burst()
    {
        BottomRegion.instance!.BreakPieces();
        foreach (var cell in AllBelowHexa)
            cell.SetHintEnable(false);
        this.Count(1, 0, FoldTime, Unfold).Eased(Ease.Linear).After(GameCtrl.BurstTime - FoldTime);
    }

    /// <summary>Sends a wave of light across the solved board.</summary>
    void Gleam()
    {
        foreach (var tile in BoardPieces.SelectMany(piece => piece.HexaTileAboveList))
        {
            var across = Vector2.Dot(ToLocal(tile.WorldPosition), new(0.8f, -0.6f)) / radius;
            tile.Flash(0.75f, delay: 0.14f * (across + 1));
        }
    }
}
