/*
 * Tests that TableRules passes sound tables and names the table and row of a broken one. Tables
 * creates the game's tables and fills each from a miniature or from its content file, letting an
 * edit change the text before it is parsed. The sound case edits nothing; the others change one
 * table with a regex and compare the start of the message. Miniatures and patterns are written
 * with blanks, which Tabbed turns into the tabs of the real format.
 */
using System.Text.RegularExpressions;
using Tesselor.Bake;
using Tesselor.Data;

namespace Tesselor.Tests.Baking;

/// <summary>
/// The miniatures agree with each other, and an edit to one can break a rule of another. Chapter 1
/// holds levels 1 to 2 with 3 and 2 pieces, as stones (-s) and extra pieces (-r) don't count, so
/// its BlockMin and BlockMax are 2 and 3. Chapter 2 holds only level 3; with its row gone, the
/// fault is reported for ChapterLevel, row 3.
/// </summary>
public sealed class TableRulesTests
{
    // The level tables in miniature, with blanks for tabs. The other six are the game's own.
    static readonly Dictionary<string, string> Miniatures = new()
    {
        ["Chapter"] = "header\n1 0 Meadow 2 3 2 1 2\n2 1 Summit 2 2 1 3 3\n",
        ["ChapterLevel"] = "header\n1 1 0 0,0|1,0|2,0| 1\n2 1 1 0,0|1,0|2,0-s|0,0-r| -1\n3 2 0 0,0|1,0| -1\n",
        ["DCLevel"] = "header\n1 1 1 0 0,0|1,0|\n2 1 2 0 0,0|1,0|\n",
    };

    /// <summary>
    /// Also vouches for the starting tables: while this passes, a refusal in the test below comes
    /// from the edit.
    /// </summary>
    [Fact]
    public void Sound_tables_pass() => TableRules.Check(Tables((_, text) => text));

    [Theory]
    [InlineData("IapShop", "^restore.*\n", "", "IapShop: it needs exactly one restore row")]
    [InlineData("IapShop", "^pack.*\n", "", "IapShop: it needs an item pack")]
    [InlineData("IapShop", "^saleCash2.*\n", "", "IapShop, row saleCash2: the row is missing")]
    [InlineData("IapShop", "^(beginner1 consumable) 1", "$1 0", "IapShop, row beginner1: Type")]
    [InlineData("IapShop", "^(noAd3 nonconsumable 3) 0", "$1 100", "IapShop, row noAd3: it must be nonconsumable")]
    [InlineData("IapShop", "^(saleCash1 .* offer) \\S+", "$1 8.88", "IapShop, row saleCash1: OldPrice")]
    [InlineData("IapShop", "^(cash3 consumable 0) \\d+", "$1 600", "IapShop, row cash3: it must cost more than cash2")]
    [InlineData("Chapter", "Meadow 2 3", "Meadow 2 4", "Chapter, row 1: BlockMin and BlockMax must be 2 and 3")]
    [InlineData("Chapter", "Summit 2 2 1", "Summit 2 2 5", "Chapter, row 2: LevelNum")]
    [InlineData("Chapter", "1 3 3", "2 2 3", "Chapter, row 2: its levels overlap")]
    [InlineData("Chapter", "^2 1", "2 0", "Chapter: it needs a premium chapter")]
    [InlineData("Chapter", "^2 .*\n", "", "ChapterLevel, row 3: it lies in no chapter")]
    [InlineData("ChapterLevel", "^2 .*\n", "", "ChapterLevel, row 2: the row is missing")]
    [InlineData("DCLevel", "^2 ", "3 ", "DCLevel, row 2: the row is missing")]
    [InlineData("UserType", "^1 .*\n", "", "UserType, row 1: the row is missing")]
    [InlineData("UserType", "^2 \\S+", "2 1", "UserType, row 2: each ratio")]
    [InlineData("CashRewardAdjust", "^\\d.*\n", "", "CashRewardAdjust: it needs a row")]
    [InlineData("CashRewardAdjust", "^3 \\d+", "3 1", "CashRewardAdjust, row 3: HintRatio")]
    [InlineData("DailyBonus", "^\\d.*\n", "", "DailyBonus: it needs a row")]
    [InlineData("DailyBonus", "^4 (\\d+) 1", "4 $1 2", "DailyBonus, row 4: it must give")]
    [InlineData("DailyBonus", "^7 \\d+", "7 0", "DailyBonus, row 7: it can never be drawn")]
    [InlineData("DailyBonus", "^1 \\d+ 0 \\S+", "1 900 0 0.1", "DailyBonus, row 1, 2, 3, 4, 5: a player who never pays")]
    [InlineData("Guide", "^\\d+ 2 .*\n", "", "Guide: it needs a step of Type 2")]
    [InlineData("Guide", "^3 0 3", "3 0 4", "Guide, row 3: Step must be 3")]
    [InlineData("Guide", "^1 0 1 1 1", "1 0 1 1 2", "Guide, row 1: level 2 has 2 pieces for 3 drag steps")]
    [InlineData("PopupOrder", "^RateUI.*\n", "", "PopupOrder, row RateUI: the row is missing")]
    [InlineData("PopupOrder", "^RateUI", "RateUs", "PopupOrder, row RateUs: its Name")]
    [InlineData("PopupOrder", "^RateUI.*", "RateUI 0 0 0 0 1", "PopupOrder, row RateUI: it is never shown")]
    [InlineData("PopupOrder", "^(OfferUI.*) 1$", "$1 0", "PopupOrder, row OfferUI: Eat must be 1")]
    public void A_broken_rule_is_refused_with_its_table_and_row(string table, string pattern, string replacement, string fault)
    {
        // With Multiline, ^ and $ match at each line, and a dot stops before the line break. So
        // "^2 .*\n" takes out one whole row, while "^\d.*\n" takes out all rows that start with a
        // digit and leaves the header.
        var tables = Tables((name, text) =>
            name == table ? Regex.Replace(text, Tabbed(pattern), Tabbed(replacement), RegexOptions.Multiline) : text);

        var refusal = Assert.Throws<InvalidDataException>(() => TableRules.Check(tables));

        // Only the start is compared, so a case can stop at the part of the message that matters.
        Assert.StartsWith($"Table {fault}", refusal.Message, StringComparison.Ordinal);
    }

    static List<TableBase> Tables(Func<string, string, string> edit)
    {
        var tables = GameTable.CreateTables();
        foreach (var table in tables)
        {
            var text = Miniatures.TryGetValue(table.tableName, out var miniature)
                ? Tabbed(miniature)
                : File.ReadAllText(Path.Combine(Bakery.RepositoryRoot, "content", "tables", $"{table.tableName}.tsv"));
            // The edit sees the raw text, so a damaged value has to survive parsing before the
            // rules can judge it.
            table.ReadText(edit(table.tableName, text));
        }
        return tables;
    }

    /// <summary>
    /// Replaces each blank, so a miniature can't hold a name of two words. The game's own files are
    /// not passed through here.
    /// </summary>
    static string Tabbed(string text) => text.Replace(' ', '\t');
}
