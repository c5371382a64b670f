using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Runs the batch passes over a store, a level at a time. A pass writes its file after its last step.</summary>
public sealed class BatchPasses(DataManager store, Action<string> report)
{
    /// <summary>Levels up to this id have shipped, so the duplicate checks leave them alone.</summary>
    const int LastShippedId = 2200;

    readonly TrayFit tray = new();

    /// <summary>The levels with added pieces that the duplicate checks have met.</summary>
    public int DCNum { get; private set; }

    /// <summary>Of those, the ones that have not shipped.</summary>
    public int AddDCNum { get; private set; }

    /// <summary>A line for each duplicate with added pieces.</summary>
    public string SameAddDC { get; private set; } = "";

    /// <summary>Exchanges the board's left and right, in place.</summary>
    public static void ChangeXData(LevelData levelData) => MoveBoard(levelData, (cell, about) => cell.MirroredX(about));

    /// <summary>Exchanges the board's up and down, in place.</summary>
    public static void ChangeYData(LevelData levelData) =>
        MoveBoard(levelData, (cell, about) => cell.MirroredY(about with { X = 0 }));

    /// <summary>Gives the board a half turn, in place.</summary>
    public static void ChangeXYData(LevelData levelData) =>
        MoveBoard(levelData, (cell, about) => cell.Turned(Hex.Sides / 2, about));

    /// <summary>The pass over the levels after the given id. It runs as far as its steps are taken.</summary>
    public IEnumerable<PassStep> Run(BatchPass pass, int afterId = 0) => pass switch
    {
        BatchPass.CheckAllPiecesApart => CheckPieceApart(afterId),
        <= BatchPass.CheckXY => CheckTransform((Mirror)(pass - BatchPass.Check), afterId),
        _ => SaveTransform((Mirror)(pass - BatchPass.SaveAll), afterId),
    };

    /// <summary>Reports the level once for each piece of its board whose tiles don't hang together.</summary>
    public void AcrossAllTiles(LevelData level)
    {
        foreach (var _ in level.NormalList.Where(piece => !piece.Cells().IsConnected()))
            report($"-----PieceApart: {level.ID}");
    }

    IEnumerable<PassStep> CheckPieceApart(int afterId)
    {
        foreach (var level in store.LevelList.FindAll(level => level.ID > afterId))
        {
            AcrossAllTiles(level);
            yield return new PassStep(level);
        }
    }

    IEnumerable<PassStep> CheckTransform(Mirror mirror, int afterId)
    {
        foreach (var stored in store.LevelList.FindAll(level => level.ID > afterId).Where(store.LevelList.Contains))
        {
            var level = Rebuild(stored, mirror);
            DCNum += level.AddList.Count > 0 ? 1 : 0;
            if (level.ID > LastShippedId)
                CheckLateLevel(level);
            yield return new PassStep(level);
        }

        report($"DC关卡：{DCNum}\n增加的DC关卡：{AddDCNum}\n{SameAddDC}");
        foreach (var (index, level) in store.LevelList.Index())
            level.ID = index + 1;
        store.SaveData();
    }

    void CheckLateLevel(LevelData level)
    {
        var hasAdded = level.AddList.Count > 0;
        AddDCNum += hasAdded ? 1 : 0;
        var sameId = store.CheckSameContent(level);
        if (sameId <= 0 || sameId == level.ID)
            return;

        var line = $"{level.ID}和{sameId}重复";
        report(line);
        SameAddDC += hasAdded ? line + "\n" : "";
        store.LevelList.RemoveAt(Math.Max(IndexOf(sameId), IndexOf(level.ID)));

        int IndexOf(int id) => store.LevelList.FindIndex(stored => stored.ID == id);
    }

    IEnumerable<PassStep> SaveTransform(Mirror mirror, int afterId)
    {
        var target = mirror == Mirror.None ? store : store.Fork();
        for (var i = 0; i < target.LevelList.Count; i++)
        {
            if (target.LevelList[i].ID <= afterId)
                continue;

            var level = Rebuild(target.LevelList[i], mirror);
            var misfit = tray.FitInAnyOrder(level) ? null : tray.Misfit;
            if (misfit is not null)
                report($"{level.ID}: {misfit}");
            level.ID = i + 1;
            target.LevelList[i] = level;
            yield return new PassStep(level, misfit);
        }

        target.SaveData(mirror);
    }

    /// <summary>A copy of the level as the editor would save it.</summary>
    static LevelData Rebuild(LevelData level, Mirror mirror)
    {
        var copy = level.GetNewData();
        switch (mirror)
        {
            case Mirror.X: ChangeXData(copy); break;
            case Mirror.Y: ChangeYData(copy); break;
            case Mirror.XY: ChangeXYData(copy); break;
        }
        return LevelCells.Of(copy).ToLevelData(level.ID);
    }

    /// <summary>Moves each tile of the board about the first. Added pieces lie on a grid of their own, and stay.</summary>
    static void MoveBoard(LevelData level, Func<Hex, Hex, Hex> move)
    {
        if (level.NormalList is not [{ TileList: [var first, ..] }, ..])
            throw new ToolException($"Level {level.ID} has no piece to mirror; paint it or delete its line.");

        var about = first.Cell();
        foreach (var tile in level.GetNormalAndStone())
            (tile.X, tile.Y) = move(tile.Cell(), about);
    }
}
