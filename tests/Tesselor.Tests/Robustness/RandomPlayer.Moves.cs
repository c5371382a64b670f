using Tesselor.Board;
using Tesselor.LocalServices;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

// What the player does, and how often.
sealed partial class RandomPlayer
{
    /// <summary>A kind of move, and its share of all moves.</summary>
    readonly record struct Move(string Name, int Weight, Action<RandomPlayer> Make);

    static readonly Key[] keys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.G, Key.D1, Key.F5, Key.Left];

    static readonly Move[] moves =
    [
        new("tap a button", 90, static it => it.TapButton()),
        new("tap anywhere", 24, static it => it.Tap(it.AnyPoint())),
        new("place a piece", 42, static it => it.PlacePiece()),
        new("drag a piece", 30, static it => it.DragPiece()),
        new("drag anywhere", 9, static it => it.Drag(it.AnyPoint(), it.AnyPoint(), it.random.Next(1, 12))),
        new("hold and let time pass", 6, static it => it.Hold()),
        new("hit a key", 6, static it => it.game.Host.Hit(it.OneOf(keys))),
        new("turn the wheel", 3, static it => it.game.Host.TurnWheel(it.AnyPoint(), it.Between(-6, 6))),
        new("wait a moment", 36, static it => it.Wait(it.Between(0, 0.6f))),
        new("wait a while", 12, static it => it.Wait(it.Between(1, 12))),
        new("turn away", 6, static it => it.TurnAway()),
        new("minimise", 3, static it => it.Minimise()),
        new("resize the window", 3, static it => it.Resize()),
        new("change the date", 3, static it => it.ChangeDate()),
        new("make a service misbehave", 9, static it => it.Misbehave()),
        new("heal every service", 3, static it => it.HealAll()),
        new("kill and relaunch", 1, static it => it.Relaunch(kill: true)),
        new("quit and relaunch", 1, static it => it.Relaunch(kill: false)),
        new("kill at the next write", 1, static it => it.CutNextWrite()),
    ];

    static readonly int totalWeight = moves.Sum(move => move.Weight);

    static readonly Vector2[] windows =
        [new(540, 960), new(1080, 2340), new(1600, 900), new(360, 640), new(1920, 1080), Stage.DesignSize];

    /// <summary>The contracts that can be told to misbehave.</summary>
    static readonly Service[] services =
    [
        Service.Of<IStore>(), Service.Of<IAdMediator>(), Service.Of<IAdNetwork>(), Service.Of<IRemoteConfig>(),
        Service.Of<IDevice>(), Service.Of<INotificationCentre>(), Service.Of<INotificationPermission>(),
        Service.Of<ITrackingConsent>(), Service.Of<IProductAnalytics>(), Service.Of<IAppAnalytics>(),
        Service.Of<IAttribution>(), Service.Of<IAppEvents>(), Service.Of<ICrashReporter>(), Service.Of<ILinkOpener>(),
        Service.Of<IStorePage>(), Service.Of<IReviewFlow>(), Service.Of<IShareSheet>(),
    ];

    Move Pick()
    {
        var roll = random.Next(totalWeight);
        foreach (var move in moves)
        {
            if ((roll -= move.Weight) < 0)
                return move;
        }
        throw new InvalidOperationException("The weights don't add up.");
    }

    Vector2 AnyPoint()
    {
        var viewport = game.Host.App.Stage.Viewport;
        return new(Between(-viewport.X / 2, viewport.X / 2), Between(-viewport.Y / 2, viewport.Y / 2));
    }

    void Tap(Vector2 world)
    {
        Note($"at {world.X:0},{world.Y:0}");
        game.Host.Tap(world);
    }

    /// <summary>
    /// Mostly a button that a tap would reach, since those lead somewhere; now and then one that is covered. A list counts
    /// as one button, or the rows of the shop would leave the player no time for anything else.
    /// </summary>
    void TapButton()
    {
        var buttons = game.Host.App.Stage.FindAll<Button>().FindAll(button => button.Interactable && button.Enabled);
        if (random.Next(5) > 0 && buttons.FindAll(game.CanReach) is { Count: > 0 } reachable)
            buttons = reachable;
        if (buttons.Count == 0)
        {
            Wait(0.1f);
            return;
        }
        var button = OneOf(OneOf([.. buttons.GroupBy(ListOf)]).ToList());
        Note(button.ToString());
        game.Host.Tap(button.WorldBounds.Centre);
    }

    static Node ListOf(Node button)
    {
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            if (node is ScrollView)
                return node;
        }
        return button;
    }

    /// <summary>Turns a piece in the tray until it stands right, or drags it to its place: the way to finish levels.</summary>
    void PlacePiece()
    {
        var left = IsPlaying ? game.Pieces.FindAll(piece => piece is { Broken: false, pieceBelow.Right: false }) : [];
        if (left.Count == 0)
        {
            Wait(0.1f);
            return;
        }
        var piece = OneOf(left);
        if (piece.Angle != 0 && piece.MiddleHexa is { } middle)
        {
            Note("turns it");
            game.Host.Tap(middle.WorldPosition);
        }
        else if (piece.ZeroHexa?.tileData is { } anchor && TileRegion.instance!.GetHexaTileBelow(anchor.X, anchor.Y) is { } cell)
            Drag(piece.WorldPosition, game.Aim(piece, cell.WorldPosition), random.Next(1, 10));
    }

    void DragPiece()
    {
        var pieces = IsPlaying ? game.Pieces.FindAll(piece => !piece.Broken && piece.HexaTileAboveList.Count > 0) : [];
        if (pieces.Count == 0)
        {
            Drag(AnyPoint(), AnyPoint(), 4);
            return;
        }
        var piece = OneOf(pieces);
        var cells = TileRegion.instance!.AllBelowHexa;
        var to = cells.Count > 0 && random.Next(4) > 0 ? game.Aim(piece, OneOf(cells).WorldPosition) : AnyPoint();
        Drag(OneOf(piece.HexaTileAboveList).WorldPosition, to, random.Next(1, 12));
    }

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        Note($"from {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0} in {frames}");
        game.Host.Drag(from, to, frames);
    }

    /// <summary>Presses, and moves or waits before letting go, perhaps after the window has lost the focus.</summary>
    void Hold()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        if (IsPlaying && game.Pieces.Find(piece => !piece.Broken && piece.HexaTileAboveList.Count > 0) is { } piece)
            from = piece.HexaTileAboveList[0].WorldPosition;
        game.Host.Press(from);
        Wait(Between(0, 2));
        game.Host.MoveTo(to);
        if (random.Next(3) == 0)
            TurnAway();
        game.Host.Release(to);
    }

    void Wait(float seconds)
    {
        var frame = seconds > 2 ? FrameTime.LongestFrame : HeadlessHost.FrameTime;
        game.Host.Run(seconds, frame);
    }

    void TurnAway()
    {
        var away = TimeSpan.FromSeconds(Math.Pow(10, Between(0, 5.5f)));
        Note($"for {away}");
        game.Host.SetFocus(false);
        Wait(Between(0, 0.5f));
        game.Clock.Advance(away);
        game.Host.SetFocus(true);
    }

    /// <summary>The window takes one of the shapes that players give it, from a phone's to a wide monitor's.</summary>
    void Resize()
    {
        var size = OneOf(windows);
        Note($"to {size.X}x{size.Y}");
        game.Host.WindowSize = size;
        Wait(HeadlessHost.FrameTime);
    }

    void Minimise()
    {
        game.Host.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(Between(0, 600)));
        game.Host.SetPaused(false);
    }

    /// <summary>The player moves the clock, as a traveller or a cheat would. The machine's time stamps don't follow.</summary>
    void ChangeDate()
    {
        var days = Math.Round(Math.Pow(Between(-1, 1), 3) * 400);
        var hours = random.Next(-12, 13);
        Note($"by {days} days and {hours} hours");
        game.Clock.Now += TimeSpan.FromDays(days) + TimeSpan.FromHours(hours);
    }

    void Misbehave()
    {
        var service = OneOf(services);
        switch (random.Next(3))
        {
            case 0:
                Note($"{service.Name} fails");
                service.Fail(game.Faults, Between(0, 3));
                stalls.Remove(service.Name);
                break;
            case 1:
                Note($"{service.Name} stalls");
                service.Stall(game.Faults);
                stalls.Add(service.Name);
                break;
            default:
                var seconds = Between(0.5f, 8);
                Note($"{service.Name} answers after {seconds:0.0}s");
                service.Delay(game.Faults, seconds);
                stalls.Remove(service.Name);
                break;
        }
    }

    void HealAll()
    {
        foreach (var service in services)
            service.Heal(game.Faults);
        stalls.Clear();
    }

    /// <summary>Ends the run and starts another on the same folder, and plays on while it loads.</summary>
    void Relaunch(bool kill)
    {
        CheckSavedCash();
        game.Seed = random.Next();
        if (kill)
            game.Kill();
        else
            game.Quit();
        game.BeginLaunch();
        isLoadChecked = false;
        ForgetCut();
    }

    /// <summary>
    /// Kills the game at the next step by which it writes a file, as the power going off would: the folder is kept as it
    /// is at that step, and once the move that wrote has been made the game is launched on it.
    /// </summary>
    void CutNextWrite()
    {
        if (cut is not null)
            return;
        var app = game.Host.App;
        cut = Directory.CreateTempSubdirectory("tesselor-cut-");
        app.Writing += Keep;

        void Keep()
        {
            app.Writing -= Keep;
            if (cut is null || game.Host.App != app)
                return;
            Folders.Copy(game.DataFolder, cut.FullName);
            isCut = true;
        }
    }

    /// <summary>After a move: relaunches on the folder as a cut write left it, if one was cut.</summary>
    void RelaunchIfCut()
    {
        if (!isCut || cut is null)
            return;
        Note("and the write is cut");
        game.Seed = random.Next();
        game.Kill();
        Folders.Copy(cut.FullName, game.DataFolder);
        game.BeginLaunch();
        Cuts++;
        isLoadChecked = false;
        ForgetCut();
    }

    void ForgetCut()
    {
        cut?.Delete(recursive: true);
        (cut, isCut) = (null, false);
    }

    /// <summary>One contract, with the faults that can be set for it.</summary>
    sealed record Service(
        string Name,
        Action<ServiceFaults, float> Fail,
        Action<ServiceFaults> Stall,
        Action<ServiceFaults, float> Delay,
        Action<ServiceFaults> Heal)
    {
        public static Service Of<T>() => new(
            typeof(T).Name,
            (faults, seconds) => faults.Fail<T>(seconds: seconds),
            faults => faults.Stall<T>(),
            (faults, seconds) => faults.Delay<T>(seconds),
            faults => faults.Heal<T>());
    }
}
