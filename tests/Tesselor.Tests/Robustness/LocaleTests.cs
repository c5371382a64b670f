using System.Globalization;
using System.Text.RegularExpressions;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>The player's locale changes no outcome, and a zone with daylight saving loses no day.</summary>
public sealed partial class LocaleTests
{
    static readonly TimeZoneInfo berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    [Fact]
    public void A_seeded_run_saves_the_same_under_a_German_Turkish_or_Thai_locale()
    {
        var expected = Outcome("");

        Assert.All(new[] { "de-DE", "tr-TR", "th-TH" }, culture => Assert.Equal(expected, Outcome(culture)));
    }

    [Theory]
    [InlineData("2026-03-29T00:30:00+01:00", "20260329")]
    [InlineData("2026-10-25T00:30:00+02:00", "20261025")]
    public void The_challenge_keeps_to_the_local_day_while_the_clocks_change(string start, string day)
    {
        using var game = new TestGame();
        (game.Clock.Zone, game.Clock.Now) = (berlin, DateTimeOffset.Parse(start, CultureInfo.InvariantCulture));
        game.AtHome(level: 30).PlayDaily().Solve();

        // The first step fell on the day before by the world's clock; the second comes after the hour that is skipped or repeated.
        game.StayAway(TimeSpan.FromHours(3));
        game.PlayDaily().Solve();

        Assert.Equal(day, DCData.DayKey(DateTimeUtil.Now));
        Assert.Equal(2, DataMng.Instance.DCData.GetLevel(day));
    }

    /// <summary>A daily step and then the random player, in Berlin before the clocks go forward: all that they saved.</summary>
    static string Outcome(string culture)
    {
        using var locale = new Locale(culture);
        using var game = new TestGame();
        game.Clock.Zone = berlin;
        game.Clock.Now = new(2026, 3, 22, 22, 0, 0, TimeSpan.FromHours(1));
        game.AtHome(level: 30).PlayDaily().Solve();
        game.Quit();

        new RandomPlayer(game, seed: 3) { Zone = berlin }.Play(800);
        game.Quit();

        var keys = game.Settings.Keys;
        var saves = Directory.GetFiles(game.DataFolder, "*.dat").Order()
            .Select(file => $"{Path.GetFileName(file)}: {SecurityUtil.Decrypt(File.ReadAllText(file), keys.Storage, keys.IV)}");
        // The machine's boot and the store's receipts are named afresh each time.
        return Guid().Replace(string.Join('\n', saves), "<id>");
    }

    [GeneratedRegex("[0-9a-f]{8}-?[0-9a-f]{4}-?[0-9a-f]{4}-?[0-9a-f]{4}-?[0-9a-f]{12}")]
    private static partial Regex Guid();
}
