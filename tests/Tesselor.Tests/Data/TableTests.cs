/*
 * Checks how tables are read, from single cells up to the loading of all tables at the start of
 * the game. The tests of rows and faults pass plain text to a CashRewardAdjustTable and need no
 * game. The later ones write enciphered files into a numbered group folder under
 * Installation.Assets, select it through the remote value TableGroup, and then launch. Each of
 * these uses a group number of its own, so that its files don't mix with those of another test.
 */
using Tesselor.Data;
using Tesselor.Desktop;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class TableTests
{
    const string Header = "Id\tHintRatio\tRewardRatio\n";

    /// <summary>
    /// The digest is taken over text with bare \n between lines and no line end at the close, so
    /// all three spellings give the same one. The header names only Id, yet RewardRatio is filled:
    /// cells are matched to members by position.
    /// </summary>
    [Theory]
    [InlineData("\n", "\n")]
    [InlineData("\r\n", "\r\n")]
    [InlineData("\n", "")]
    public void Line_ends_change_neither_the_rows_nor_the_digest(string between, string last)
    {
        var table = Read($"Id{between}1\t2\t1.25{last}");

        Assert.Equal(1.25f, Assert.Single(table.GetAllElement()).RewardRatio);
        Assert.Equal(SecurityUtil.CalcMD5("Id\n1\t2\t1.25"), table.MD5);
    }

    /// <summary>
    /// The second 7 overwrites the values of the first but keeps its place ahead of the blank row,
    /// whose empty cells read as zeros. Spaces around a number and a surplus fourth cell are
    /// ignored. In German the point separates thousands, so 1.5 parsed under that locale would
    /// become 15.
    /// </summary>
    [Fact]
    public void A_repeated_key_takes_the_first_ones_place_and_numbers_ignore_the_locale()
    {
        using var german = new Locale("de-DE");

        var table = Read(Header + "7\t1\t1\n\t\t\n7\t -3 \t1.5\tnote\n");

        Assert.Equal([(7, -3, 1.5f), (0, 0, 0f)], table.GetAllElement().Select(row => (row.Id, row.HintRatio, row.RewardRatio)));
    }

    [Theory]
    [InlineData("", "is empty")]
    [InlineData(Header + "1\t1\t1\n2\t \t1\n", "line 3, column 2 (HintRatio)")]
    [InlineData(Header + "1\t2147483648\t1\n", "line 2, column 2 (HintRatio)")]
    [InlineData(Header + "1\t1\tmuch\n", "line 2, column 3 (RewardRatio)")]
    [InlineData(Header + "1\t1\t1\n\n", "line 3, column 2 (HintRatio)")]
    public void A_fault_names_its_table_line_and_column(string text, string place)
    {
        var message = Assert.Throws<InvalidDataException>(() => Read(text)).Message;

        Assert.Contains("CashRewardAdjust", message);
        Assert.Contains(place, message);
    }

    /// <summary>
    /// A double bar parts the inner lists, a single bar their items. Strings keep empty items and
    /// spaces, but a number list fails on the gap after "1|". A vector ignores surplus numbers and
    /// falls back to its default when it has too few.
    /// </summary>
    [Fact]
    public void List_cells_split_at_bars_and_allow_no_gaps()
    {
        Assert.Equal([[1, 2], [3]], ElementBase.CreateIntArray2("1|2||3"));
        Assert.Equal(["a", "", " b"], ElementBase.CreateStringArray("a|| b"));
        Assert.Empty(ElementBase.CreateFloatArray(""));
        Assert.Equal(new(1, 2), ElementBase.CreateVector2("1|2|3"));
        Assert.Equal(default, ElementBase.CreateVector4("1|2|3"));
        Assert.Throws<FormatException>(() => ElementBase.CreateIntArray("1|"));
    }

    [Fact]
    public void A_missing_row_warns_only_when_it_is_asked_for()
    {
        using var game = new TestGame().LaunchWithTables();
        var shop = GameTable.GetTable<IapShopTable>();

        Assert.False(shop.HaveElement("pony"));
        Assert.Null(shop.GetElement("pony"));

        // Exactly one line above Info is allowed, so HaveElement must have stayed silent and
        // GetElement warned once.
        var logged = Assert.Single(game.Host.Logged, line => line.Level != LogLevel.Info);
        Assert.Equal((LogLevel.Warning, "IapShop表格中找不到主key为 pony 的Element"), logged);
    }

    [Fact]
    public void A_table_group_overrides_only_what_it_has()
    {
        using var game = new TestGame { Remote = { ["TableGroup"] = 77 } };
        string Encrypt(string text) => SecurityUtil.Encrypt(text, game.Settings.Keys.Table, game.Settings.Keys.IV);
        var folder = Directory.CreateDirectory(Path.Combine(Installation.Assets, "Table/77")).FullName;
        var packed = Directory.CreateDirectory(Path.Combine(Installation.Assets, "Level/77/Sample")).FullName;
        File.WriteAllText(Path.Combine(folder, "CashRewardAdjust.txt"), Encrypt(Header + "1\t1\t99\n"));
        // Each map is enciphered by itself and the results are joined by a comma. Looking up level
        // 12 must lead to this file and its second entry.
        File.WriteAllText(Path.Combine(packed, "1.txt"), $"{Encrypt("0,0|")},{Encrypt("1,1|")}");

        game.LaunchWithTables();

        Assert.Equal(99, Assert.Single(GameTable.GetTable<CashRewardAdjustTable>().GetAllElement()).RewardRatio);
        // Group 77 has no IapShop file, so this table must come from elsewhere.
        Assert.True(GameTable.GetTable<IapShopTable>().HaveElement(GameConfig.NoAdName));
        Assert.Equal("1,1|", LevelHelp.GetLevelMap(12, "Sample"));
    }

    [Fact]
    public void Tables_that_cannot_be_loaded_stop_the_start_and_say_why()
    {
        using var game = new TestGame { ExpectsErrors = true };
        // The key has a length of 32 and is merely the wrong one, so the fault shows up in
        // deciphering.
        game.Settings.Keys.Table = new string('x', 32);

        game.BeginLaunch().Run(3);

        Assert.Contains("Table IapShop does not decipher", Assert.Single(game.Host.Errors).ToString());
        Assert.Equal([UIName.LoadingUI], game.Panels);
        Assert.False(GameTable.IsInit);
        var missing = Assert.Throws<InvalidDataException>(() => game.Await(GameTable.ForceInit("Nowhere")));
        Assert.Contains("is missing", missing.Message);
    }

    [Theory]
    [InlineData("ChapterLevel", 78)]
    [InlineData("DCLevel", 79)]
    public void A_level_map_that_cannot_be_read_stops_the_start_at_its_line(string name, int group)
    {
        using var game = new TestGame { ExpectsErrors = true, Remote = { ["TableGroup"] = group } };
        var keys = game.Settings.Keys;
        var lines = SecurityUtil.Decrypt(
            File.ReadAllText(Path.Combine(Installation.Assets, "Table/0", name + ".txt")), keys.Table, keys.IV).Split('\n');
        var column = Array.IndexOf(lines[0].Split('\t'), "Content");
        var cells = lines[3].Split('\t');
        cells[column] = "0,0;(x,1)|";
        lines[3] = string.Join('\t', cells);
        var folder = Directory.CreateDirectory(Path.Combine(Installation.Assets, $"Table/{group}")).FullName;
        File.WriteAllText(Path.Combine(folder, name + ".txt"), SecurityUtil.Encrypt(string.Join('\n', lines), keys.Table, keys.IV));

        game.BeginLaunch().Run(3);

        Assert.Contains(
            $"Table {name} has a fault in line 4, column {column + 1} (Content)", Assert.Single(game.Host.Errors).ToString());
        Assert.Equal([UIName.LoadingUI], game.Panels);
    }

    static CashRewardAdjustTable Read(string text)
    {
        var table = new CashRewardAdjustTable();
        table.ReadText(text);
        return table;
    }
}
