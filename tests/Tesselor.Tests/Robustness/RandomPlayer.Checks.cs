using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Tests.Robustness;

// What must hold after every move.
sealed partial class RandomPlayer
{
    /// <summary>Game seconds without a control to press, after which the player is taken to be stuck.</summary>
    const double StuckAfter = 30;

    /// <summary>Game seconds in which a piece must come to rest, and a cash bar catch up, once nothing moves them.</summary>
    const double SettlesWithin = 15;

    /// <summary>The screens on which no reward is on its way to a cash bar.</summary>
    static readonly string[] calm =
        [UIName.MainUI, UIName.GameUI, UIName.ChapterLevelUI, UIName.DCCalendarUI, UIName.ShopUI, UIName.MenuUI];

    /// <summary>What must hold; each gives what it found wrong, or null.</summary>
    static readonly Invariant[] invariants =
    [
        new("no error that nobody caught", static it => it.Errors()),
        new("every save loads after a relaunch", static it => it.DamagedSaves()),
        new("cash is never negative", static it => it.Cash is < 0 and var cash ? $"Cash is {cash}." : null),
        new("the screen offers a way on", static it => it.DeadEnd()),
        new("every piece is on the board or at home in the tray", static it => it.StrayPiece()),
        new("the cash bar shows the saved cash", static it => it.WrongCashBar()),
    ];

    double lastElapsed, delta, withoutWayOn, unsettled, wrongCash;
    bool isLoadChecked;

    /// <summary>The cash in hand, once the saves are loaded.</summary>
    int? Cash => GameStart.IsStarted ? DataMng.Instance.PlayerData.Cash : null;

    void Check()
    {
        var elapsed = game.Host.Elapsed;
        delta = elapsed >= lastElapsed ? elapsed - lastElapsed : elapsed;
        lastElapsed = elapsed;
        foreach (var invariant in invariants)
        {
            if (invariant.Broken(this) is { } detail)
                throw new BrokenRun(Describe($"{invariant.Name} failed. {detail}"));
        }
    }

    /// <summary>Before the game ends: what it has saved is what it shows.</summary>
    void CheckSavedCash()
    {
        if (Cash is not { } cash || !File.Exists(game.SavePath<PlayerData>()))
            return;
        var saved = (int)game.ReadSave<PlayerData>()["Cash"]!;
        if (saved != cash)
            throw new BrokenRun(Describe($"the saved cash is the cash in hand failed. Saved {saved}, in hand {cash}."));
    }

    string? Errors() => game.Host.Errors is [] ? null : string.Join('\n', game.Host.Errors);

    /// <summary>Once a launch has loaded the saves: whether any was set aside as damaged.</summary>
    string? DamagedSaves()
    {
        if (isLoadChecked || !GameStart.IsStarted)
            return null;
        isLoadChecked = true;
        var damaged = Directory.GetFiles(game.DataFolder, "*.damaged", SearchOption.AllDirectories);
        return damaged.Length == 0 ? null : $"Set aside: {string.Join(", ", damaged.Select(Path.GetFileName))}.";
    }

    /// <summary>A stall holds calls back until it is healed, so the time under one counts for nothing.</summary>
    string? DeadEnd()
    {
        withoutWayOn = stalls.Count > 0 || HasWayOn() ? 0 : withoutWayOn + delta;
        var screen = game.TopPanel ?? "the empty stage";
        return withoutWayOn < StuckAfter ? null : $"Nothing to press on {screen} for {withoutWayOn:0}s.";
    }

    string? StrayPiece()
    {
        unsettled = IsUnsettled() ? unsettled + delta : 0;
        return unsettled < SettlesWithin ? null : DescribePieces();
    }

    string? WrongCashBar()
    {
        var bar = Cash is { } cash ? WrongCashBar(cash) : null;
        wrongCash = bar is null ? 0 : wrongCash + delta;
        return wrongCash < SettlesWithin ? null : $"It shows {bar!.CashTxt.Text}, not {Cash}.";
    }

    /// <summary>Whether a responsive button, or a piece that can be picked up, is within reach.</summary>
    bool HasWayOn()
    {
        foreach (var button in game.Host.App.Stage.FindAll<Button>())
        {
            if (button.Interactable && button.Enabled && game.CanReach(button))
                return true;
        }
        return IsPlaying && GameCtrl.Instance.canClick && game.Pieces.Exists(piece => piece.IsInTray
            && piece.HexaTileAboveList.Exists(tile => tile.Touchable && CatchesDrag(tile.WorldPosition)));
    }

    /// <summary>Whether a press here would reach the area that hands the pointer to the pieces.</summary>
    bool CatchesDrag(Vector2 world) => game.Host.App.Stage.NodeAt(world)?.IsWithin(DragingArea.instance) == true;

    /// <summary>Whether a piece that nobody holds is neither on the board nor at home, or one is held by no pointer.</summary>
    bool IsUnsettled()
    {
        if (!IsPlaying || game.Host.App.Input.IsPointerDown)
            return false;
        return DragingArea.instance.ChoosenPiece is not null || game.Pieces.Exists(IsAstray);
    }

    string DescribePieces()
    {
        if (DragingArea.instance.ChoosenPiece is { } held)
            return $"{held} is held, but the pointer is up.";
        return string.Join(", ", game.Pieces.FindAll(IsAstray).Select(piece => $"{piece} at {piece.WorldPosition}"));
    }

    static bool IsAstray(HexaPiece piece) => piece is { Broken: false, IsInTray: false, IsOnBoard: false };

    /// <summary>A cash bar that shows another amount than the player has, while no reward is on its way to it.</summary>
    CashBarWidget? WrongCashBar(int cash)
    {
        if (!calm.Contains(game.TopPanel) || game.IsOpen(UIName.FlyCashUI) || game.ShowsAd)
            return null;
        var shown = cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return game.Host.App.Stage.FindAll<CashBarWidget>().Find(bar => bar.CashTxt.IsLive && bar.CashTxt.Text != shown);
    }

    readonly record struct Invariant(string Name, Func<RandomPlayer, string?> Broken);

    /// <summary>A check that failed, with all it takes to repeat the run.</summary>
    internal sealed class BrokenRun(string message) : Exception(message);
}
