namespace Tesselor.Tools;

// The batch passes, shown a level a frame.
partial class VoveDaviManager
{
    readonly BatchPasses passes;

    public bool IsPassRunning { get; private set; }

    /// <summary>A pass begins after the current level, and from the last one starts over.</summary>
    int PassStartsAfter => store.LevelList is [.., var last] && ID < last.ID ? Math.Max(ID, 0) : 0;

    public Task CheckAllPiecesApart() => Run(BatchPass.CheckAllPiecesApart);

    public Task Check() => Run(BatchPass.Check);

    public Task CheckX() => Run(BatchPass.CheckX);

    public Task CheckY() => Run(BatchPass.CheckY);

    public Task CheckXY() => Run(BatchPass.CheckXY);

    public Task SaveAll() => Run(BatchPass.SaveAll);

    public Task SaveX() => Run(BatchPass.SaveX);

    public Task SaveY() => Run(BatchPass.SaveY);

    public Task SaveXY() => Run(BatchPass.SaveXY);

    /// <summary>Reports each piece painted on the board whose cells don't hang together.</summary>
    public void AcrossAllTiles() => passes.AcrossAllTiles(levelItem!.GetLevelData());

    async Task Run(BatchPass pass)
    {
        if (IsPassRunning)
            return;

        var running = $"{pass} is running";
        var total = store.LevelList.Count(level => level.ID > PassStartsAfter);
        using var steps = passes.Run(pass, PassStartsAfter).GetEnumerator();
        ShowStatus(running);
        SetPassRunning(true);
        try
        {
            var goesOn = false;
            for (var done = 1f; Attempt(() => goesOn = steps.MoveNext()) && goesOn; done++)
            {
                Show(steps.Current);
                progress.FillAmount = done / total;
                await Wait.NextFrame();
            }
        }
        catch (Exception error)
        {
            // A fault of the pass itself: the log keeps where it happened, and the editor goes on.
            Log.Error($"{pass} stopped: {error}");
            ShowStatus($"{pass} stopped: {error.Message}", Palette.Gold);
        }

        // What the grids show may be a mirror image, or have lost its id, so it must not be saved.
        levelItem = null;
        SetContainerActive(false);
        SetPassRunning(false);
        ShowStatus(Status.Text == running ? $"{pass} is done" : Status.Text, Status.Colour);
    }

    void Show(PassStep step)
    {
        levelData = step.Level;
        SetId(levelData.ID);
        StartBlank(ID);
        if (FitsGrids(levelData))
            LoadLevelData(levelData);
        if (step.Misfit is { } misfit)
            Refuse(misfit);
    }

    void SetPassRunning(bool isRunning)
    {
        IsPassRunning = progress.Parent!.Active = surface.IgnoresPointer = isRunning;
        foreach (var button in buttons)
            button.Interactable = !isRunning;
    }
}
