using System.Collections.Concurrent;
using System.Globalization;
using Tesselor.Data;
using Tesselor.Tests.Support;
using Xunit.Abstractions;

namespace Tesselor.Tests.Robustness;

/// <summary>
/// The random player under every store and way of serving levels. The short runs are part of every test run; ACTIONS in
/// the environment asks for a long one of that many moves, spread over the modes and run side by side, from SEED on.
/// </summary>
public sealed class RandomPlayerTests(ITestOutputHelper output)
{
    /// <summary>The moves of one seed in a long run: enough to go deep, few enough to try many beginnings.</summary>
    const int RunLength = 2000;

    static readonly string[] Locales = ["", "de-DE", "tr-TR", "th-TH"];
    static readonly string[] Zones = ["Europe/Berlin", "UTC", "America/New_York", "Australia/Sydney"];

    public static TheoryData<StoreKind, LevelNavigation> Modes()
    {
        var modes = new TheoryData<StoreKind, LevelNavigation>();
        foreach (var (store, navigation) in AllModes)
            modes.Add(store, navigation);
        return modes;
    }

    static IEnumerable<(StoreKind Store, LevelNavigation Navigation)> AllModes =>
        from store in Enum.GetValues<StoreKind>() from navigation in Enum.GetValues<LevelNavigation>() select (store, navigation);

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_short_random_run_breaks_nothing(StoreKind store, LevelNavigation navigation)
    {
        // Each store runs under a locale of its own and each way of serving levels in a zone of its own.
        using var locale = new Locale(Locales[1 + (int)store]);
        var zone = TimeZoneInfo.FindSystemTimeZoneById(Zones[(int)navigation]);
        var failure = Play(store, navigation, seed: 1000 * (int)store + (int)navigation, moves: 400, new(), zone);
        Assert.True(failure is null, failure);
    }

    /// <summary>Repeats a run of a long one as its failure names it in REPEAT, such as "GP Chapter1 de-DE UTC 12 345".</summary>
    [Fact]
    public void A_repeated_run_breaks_nothing()
    {
        var repeat = Environment.GetEnvironmentVariable("REPEAT")?.Split(' ');
        if (repeat is not [var store, var navigation, var culture, var zone, var seed, var moves])
            return;

        using var locale = new Locale(culture);
        var failure = Play(
            Enum.Parse<StoreKind>(store), Enum.Parse<LevelNavigation>(navigation), Number(seed), Number(moves), new(),
            TimeZoneInfo.FindSystemTimeZoneById(zone));
        Assert.True(failure is null, failure);
    }

    [Fact]
    public void A_long_random_run_breaks_nothing()
    {
        if (Environment.GetEnvironmentVariable("ACTIONS") is not { } actions)
            return;

        var modes = AllModes.ToList();
        var (total, firstSeed) = (Number(actions), Number(Environment.GetEnvironmentVariable("SEED") ?? "1"));
        var failures = new ConcurrentBag<string>();
        var tally = new Tally();
        var threads = modes.Select((mode, index) => new Thread(() =>
        {
            var share = total / modes.Count + (index < total % modes.Count ? 1 : 0);
            for (var (made, run) = (0, 0); made < share; made += RunLength, run++)
            {
                var seed = firstSeed + run * modes.Count + index;
                // Each run also takes a locale and a time zone, most of them with daylight saving.
                using var locale = new Locale(Locales[run % Locales.Length]);
                var zone = TimeZoneInfo.FindSystemTimeZoneById(Zones[(run + index) % Zones.Length]);
                if (Play(mode.Store, mode.Navigation, seed, Math.Min(RunLength, share - made), tally, zone) is { } failure)
                    failures.Add(failure);
            }
        }, maxStackSize: 16 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        output.WriteLine(tally.ToString());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>Plays one seeded run, and gives what broke, if anything did.</summary>
    static string? Play(StoreKind store, LevelNavigation navigation, int seed, int moves, Tally tally, TimeZoneInfo? zone = null)
    {
        using var game = new TestGame();
        game.Settings.Store = store;
        game.Remote["LevelNavigation"] = navigation.ToString();
        var player = new RandomPlayer(game, seed) { Zone = zone ?? TimeZoneInfo.Utc };
        try
        {
            player.Play(moves);
            return null;
        }
        catch (Exception error)
        {
            Interlocked.Increment(ref tally.Failed);
            var failure = error is RandomPlayer.BrokenRun ? error.Message : player.Describe(error.ToString());
            var mode = $"{store} {navigation} {CultureInfo.CurrentCulture.Name} {player.Zone.Id}";
            return $"REPEAT=\"{mode} {seed} {player.Made}\"\n{failure}";
        }
        finally
        {
            tally.Add(player);
        }
    }

    /// <summary>What the runs of a long run did, in sum.</summary>
    sealed class Tally
    {
        readonly ConcurrentDictionary<string, int> moves = [], panels = [];

        public int Failed, Cuts;

        public void Add(RandomPlayer player)
        {
            foreach (var (move, count) in player.Tally)
                moves.AddOrUpdate(move, count, (_, sum) => sum + count);
            Interlocked.Add(ref Cuts, player.Cuts);
            foreach (var panel in player.Seen)
                panels.AddOrUpdate(panel, 1, (_, sum) => sum + 1);
        }

        public override string ToString() =>
            $"{moves.Values.Sum()} moves, {Cuts} writes cut short, {Failed} runs broken\n"
            + string.Join("\n", from move in moves orderby move.Value descending select $"{move.Key}: {move.Value}")
            + "\nPanels on top, by runs that saw them: "
            + string.Join(", ", from panel in panels orderby panel.Value descending select $"{panel.Key} {panel.Value}");
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
