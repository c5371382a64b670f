/*
 * Takes each table from text to an enciphered asset. The text is a .tsv file or, for the two level
 * tables, is built by LevelTables; it is parsed by the table itself before it is enciphered. The
 * rules run last and throw on a fault, so assets are returned only when all of them hold.
 */
using System.Text;
using System.Text.Json;
using Tesselor.Data;
using Tesselor.Framework;
using Tesselor.Platform;

namespace Tesselor.Bake;

/// <summary>Enciphers the data tables under the keys in settings.json, once the game's own reader has accepted them.</summary>
public sealed class TableStep : IBakeStep
{
    public string Name => "tables";

    /// <summary>
    /// Code folders stand beside the data because the rules and the level builder shape the outcome
    /// too.
    /// </summary>
    public IEnumerable<string> Sources =>
    [
        "content/tables",
        "content/ToolData/Tool.txt",
        "content/ToolData/DCLevel.txt",
        "src/Tesselor.Bake/Tables",
        "src/Tesselor.Bake/Levels",
    ];

    public IEnumerable<Asset> Bake(string root)
    {
        var keys = ReadKeys(root);
        var content = Path.Combine(root, "content");
        var tables = GameTable.CreateTables();
        var assets = new List<Asset>();
        foreach (var table in tables)
        {
            // The ChapterTable passed on has been read by now only if CreateTables puts it before
            // the ChapterLevelTable.
            var text = table switch
            {
                ChapterLevelTable => LevelTables.ChapterLevel(content, tables.OfType<ChapterTable>().Single()),
                DCLevelTable => LevelTables.DCLevel(content),
                _ => File.ReadAllText(Path.Combine(content, "tables", table.tableName + ".tsv")),
            };
            table.ReadText(text);
            var cipher = SecurityUtil.Encrypt(text, keys.Table, keys.IV);
            assets.Add(new($"{GameTable.DefaultBundle}/0/{table.tableName}.txt", Encoding.ASCII.GetBytes(cipher)));
        }

        // These checks wait for the end of the loop, as TableRules compares tables with one
        // another.
        LevelSetRules.Check(tables.OfType<ChapterLevelTable>().Single());
        LevelSetRules.Check(tables.OfType<DCLevelTable>().Single());
        TableRules.Check(tables);
        return assets;
    }

    static KeySettings ReadKeys(string root)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "settings.json")));
        // GetProperty heeds case, so settings.json must spell the section as the property is
        // spelled.
        return settings.RootElement.GetProperty(nameof(Settings.Keys)).Deserialize<KeySettings>()!;
    }
}
