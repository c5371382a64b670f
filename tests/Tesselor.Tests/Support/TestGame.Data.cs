using System.Text.Json.Nodes;
using Tesselor.Data;

namespace Tesselor.Tests.Support;

// Saves, tables and remote keys.
public sealed partial class TestGame
{
    /// <summary>Starts an idle run with the remote keys fetched and the tables loaded, but no logic objects yet.</summary>
    public TestGame LaunchWithTables()
    {
        LaunchIdle();
        Await(RemoteConfigClient.Fetch());
        Await(GameTable.Init(GameTable.DefaultBundle));
        return this;
    }

    /// <summary>Replaces the rows of a loaded table. Cells are separated by spaces.</summary>
    public void SetRows<T>(params IEnumerable<string> rows) where T : TableBase =>
        GameTable.GetTable<T>().ReadText(string.Join('\n', rows.Prepend("Header")).Replace(' ', '\t'));

    public string SavePath<T>() where T : Storage => Path.Combine(DataFolder, typeof(T).Name + ".dat");

    /// <summary>What a record's file holds now.</summary>
    public JsonNode ReadSave<T>() where T : Storage =>
        JsonNode.Parse(SecurityUtil.Decrypt(File.ReadAllText(SavePath<T>()), Settings.Keys.Storage, Settings.Keys.IV))!;

    public void WriteSave<T>(string json) where T : Storage => WriteSave(typeof(T).Name, json);

    public void WriteSave(string record, string json) =>
        File.WriteAllText(
            Path.Combine(DataFolder, record + ".dat"), SecurityUtil.Encrypt(json, Settings.Keys.Storage, Settings.Keys.IV));
}
