using System.Text;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.LocalServices;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>Files cut short, filled with noise or of the wrong shape: each leaves the game to start and play on.</summary>
public sealed class DamagedInputTests
{
    /// <summary>What can happen to a file: cut short, noise, or valid text of the wrong kind (enciphered in a save).</summary>
    static readonly (string Name, Func<byte[], byte[]> Apply, bool IsText)[] damages =
    [
        ("cut short", bytes => bytes[..(bytes.Length / 2)], false),
        ("noise", bytes => Noise(Math.Max(bytes.Length, 64)), false),
        ("a list", _ => "[1,2]"u8.ToArray(), true),
        ("empty", _ => [], true),
    ];

    /// <summary>The files in a player's folder that the game or its services read.</summary>
    public static TheoryData<string> Files =>
    [
        .. from record in Records() select record + ".dat",
        Ledger.FileName, LocalNotificationCentre.FileName, "remote-config.json", "tracking-consent.txt",
        "analytics/thinkingdata.jsonl",
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_leaves_the_game_to_start_and_play_a_level(string file)
    {
        foreach (var (damage, apply, isText) in damages)
        {
            using var game = new TestGame();
            game.Settings.Store = StoreKind.Apple;
            // The source is gone, so the cache is what the remote keys come from.
            game.Settings.RemoteConfig = Path.Combine(game.DataFolder, "gone.json");
            Folders.Copy(Played.Value, game.DataFolder);
            var path = Path.Combine(game.DataFolder, file);
            var (isSave, bytes) = (IsSave(file), File.ReadAllBytes(path));
            File.WriteAllBytes(path, isText && isSave ? Enciphered(game, apply(Deciphered(game, bytes))) : apply(bytes));

            game.Launch();
            GoIntoALevel(game);

            if (isSave && damage != "empty")
                Assert.True(File.Exists(path + ".damaged"), $"{file}, {damage}: the damaged save was not kept aside.");
        }
    }

    [Theory]
    [InlineData("{\"LevelNavigation\":")]
    [InlineData("[\"LevelNavigation\",\"Chapter1\"]")]
    [InlineData("{\"LevelNavigation\":{\"deep\":[1]},\"AdBannerLevel\":\"x\",\"TableGroup\":\"../../x\"}")]
    [InlineData("\u0000\u00ff\u0001garbage")]
    public void A_damaged_remote_answer_gives_the_defaults(string answer)
    {
        using var game = new TestGame();
        File.WriteAllText(game.Settings.RemoteConfig = Path.Combine(game.DataFolder, "remote.json"), answer);

        game.Launch().Solve();

        Assert.Equal(LevelNavigation.None, GameConfig.LevelNavigation);
        Assert.Equal(0, GameConfig.TableGroup);
    }

    /// <summary>What can happen to a shipped table: its cipher cut short or noise, a row cut short, a bad map.</summary>
    static readonly (string Name, Func<string, string, string> Damage)[] tableDamages =
    [
        ("cut short", (cipher, _) => cipher[..(cipher.Length / 2)]),
        ("noise", (cipher, _) => Convert.ToBase64String(Noise(cipher.Length))),
        ("a row cut short", (_, plain) => Encipher(plain.Split('\n') is [var head, var row, ..] ? $"{head}\n{row[..1]}" : "")),
        ("a broken level map", (_, plain) => Encipher(plain.Replace(";(", ";(x", StringComparison.Ordinal))),
    ];

    [Fact]
    public void A_damaged_table_stops_the_start_with_a_message_that_names_it()
    {
        using var game = TestGame.Idle();
        foreach (var table in GameTable.CreateTables())
        {
            var cipher = App.Current.Resources.LoadText($"{GameTable.DefaultBundle}/0/{table.tableName}")!;
            var plain = SecurityUtil.Decrypt(cipher, AppConfig.Keys.Table);
            foreach (var (damage, apply) in tableDamages)
            {
                var damaged = apply(cipher, plain);
                if (damage == "a broken level map" && damaged == Encipher(plain))
                    continue;

                var fault = Record.Exception(() => table.CreateTable(damaged));

                Assert.True(fault is InvalidDataException, $"{table.tableName}, {damage}: {fault?.ToString() ?? "no fault"}");
                Assert.StartsWith($"Table {table.tableName} ", fault!.Message);
            }
        }
    }

    /// <summary>The folder of a player who has played, bought, been reminded and answered the consent sheet.</summary>
    static readonly Lazy<string> Played = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("tesselor-played-").FullName;
        using var game = new TestGame();
        game.Settings.Store = StoreKind.Apple;
        game.Remote["LevelNavigation"] = "None";
        game.RefuseTracking().AtHome(level: 4).OpenShop();
        game.Buy("pack1");
        game.PlayLevel(4).Drag(game.Pieces[0], game.Pieces[0].ZeroHexa!.tileData!.Cell());
        game.StayAway(TimeSpan.FromHours(1));
        game.Quit();
        Folders.Copy(game.DataFolder, folder);
        return folder;
    });

    static IEnumerable<string> Records() =>
        from name in Directory.GetFiles(Played.Value, "*.dat") orderby name select Path.GetFileNameWithoutExtension(name);

    /// <summary>Plays on from the home screen. A lost answer or gift is asked or given again; the popups are closed.</summary>
    static void GoIntoALevel(TestGame game) => game.RunUntil(() =>
    {
        if (game.FindAll("DeclineBtn").FirstOrDefault(game.CanReach) is { } refuse)
            game.Tap(refuse);
        else if (game.TopPanel is not (UIName.MainUI or UIName.GameUI or null) and var top)
            UIManager.Instance.GetUIByName(top)?.Close().Forget();
        else if (game.FindAll("PlayBtn").FirstOrDefault(game.CanReach) is { } play)
            game.Tap(play);
        return GameCtrl.Instance.canClick;
    });

    static bool IsSave(string file) => file.EndsWith(".dat", StringComparison.Ordinal);

    static byte[] Deciphered(TestGame game, byte[] file) => Encoding.UTF8.GetBytes(
        SecurityUtil.Decrypt(Encoding.UTF8.GetString(file), game.Settings.Keys.Storage, game.Settings.Keys.IV));

    static byte[] Enciphered(TestGame game, byte[] text) => Encoding.UTF8.GetBytes(
        SecurityUtil.Encrypt(Encoding.UTF8.GetString(text), game.Settings.Keys.Storage, game.Settings.Keys.IV));

    static string Encipher(string plain) => SecurityUtil.Encrypt(plain, AppConfig.Keys.Table);

    static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
