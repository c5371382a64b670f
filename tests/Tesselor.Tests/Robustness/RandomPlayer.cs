using System.Text;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>
/// A player who does anything at any moment: taps, drags and keys, also while things move; turns away, crashes the game
/// and moves the date; and makes the services fail or answer late. After every move it checks that the game holds up.
/// The same seed makes the same run, so a failure names the seed and the moves that led to it.
/// </summary>
sealed partial class RandomPlayer(TestGame game, int seed)
{
    /// <summary>The moves that a failure report repeats.</summary>
    const int Remembered = 30;

    readonly TestGame game = game;
    readonly Random random = new(seed);
    readonly Queue<string> lately = new();

    /// <summary>The faults that hold calls back for good, until they are healed: a stall is no dead end of the game's.</summary>
    readonly HashSet<string> stalls = [];

    /// <summary>Where the folder is kept as a write that is to be cut short finds it.</summary>
    DirectoryInfo? cut;
    bool isCut;

    /// <summary>The panels that have been on top after a move.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>How many moves have been made.</summary>
    public int Made { get; private set; }

    /// <summary>How many writes were cut short by a kill.</summary>
    public int Cuts { get; private set; }

    /// <summary>How often each move was made, by name.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>Launches a new player or one who has played for a while, and makes moves until one breaks a check.</summary>
    public void Play(int moves)
    {
        game.ExpectsErrors = true;
        game.Seed = random.Next();
        game.Clock.Zone = Zone;
        if (random.Next(3) == 0)
            game.BeginLaunch();
        else
            Veteran();

        try
        {
            for (var made = 0; made < moves; made++)
                MakeOne();
        }
        finally
        {
            ForgetCut();
        }
    }

    void MakeOne()
    {
        var move = Pick();
        Made++;
        Tally[move.Name] = Tally.GetValueOrDefault(move.Name) + 1;
        Remember(move.Name);
        move.Make(this);
        RelaunchIfCut();
        if (game.TopPanel is { } top)
            Seen.Add(top);
        Check();
    }

    /// <summary>The time zone of the run. Tests of the locale set it to one with daylight saving.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>What a failure says: the seed, the moves before it and the state of the game.</summary>
    public string Describe(string failure)
    {
        var text = new StringBuilder($"Seed {seed}, move {Made}: {failure}\nLast moves:\n");
        foreach (var move in lately)
            text.Append("  ").AppendLine(move);
        if (game.Host.IsRunning)
            text.Append("Open panels: ").AppendJoin(", ", game.Panels);
        return text.ToString();
    }

    /// <summary>A returning player at some level, with some cash, who may have lessons, a rating or a gift to come.</summary>
    void Veteran()
    {
        var (level, cash) = (random.Next(2, 60), random.Next(0, 3000));
        var (lessons, unrated, gift) = (random.Next(4) == 0, random.Next(2) == 0, random.Next(2) == 0);
        game.AtHome(level, player =>
        {
            var other = DataMng.Instance.OtherData;
            (player.Cash, player.IsRated) = (cash, !unrated);
            if (lessons)
                other.GuideSteps = [];
            if (gift)
                other.LastDailyBonusTime = default;
        });
    }

    void Remember(string move)
    {
        lately.Enqueue(move);
        if (lately.Count > Remembered)
            lately.Dequeue();
    }

    /// <summary>Adds detail to the name of the move being made.</summary>
    void Note(string detail)
    {
        var items = lately.ToArray();
        lately.Clear();
        items[^1] += " " + detail;
        foreach (var item in items)
            lately.Enqueue(item);
    }

    float Between(float from, float to) => from + (float)random.NextDouble() * (to - from);

    T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    bool IsPlaying => game.Host.IsRunning && GameStart.IsStarted && BottomRegion.instance is not null
        && TileRegion.instance is { levelData: not null, IsComplete: false } && GameCtrl.Instance.isGaming;
}
