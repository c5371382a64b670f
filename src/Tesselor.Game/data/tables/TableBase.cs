using System.Security.Cryptography;

namespace Tesselor.Data;

/// <summary>An enciphered, tab-separated text among the resources: a header line, then one row a line.</summary>
public abstract class TableBase(string tableName)
{
    /// <summary>Called once, when the rows are next parsed.</summary>
    public Action<TableBase>? OnInit;

    public Action<TableBase, string>? OnError;

    /// <summary>The digest of the text, whichever line ends it has.</summary>
    public string MD5 = "";

    /// <summary>The resource folder.</summary>
    public string bundleName = GameTable.DefaultBundle;

    public string tableName = tableName;

    /// <summary>The cells of every line, the header included.</summary>
    protected List<string[]> tableData = [];

    public Task Init() => LoadTable();

    public Task Reload(string bundleName, string tableName)
    {
        (this.bundleName, this.tableName) = (bundleName, tableName);
        return LoadTable();
    }

    /// <summary>Loads the table of the player's table group, or the common one where that group has none.</summary>
    public async Task LoadTable()
    {
        // One table a frame keeps the loading screen moving.
        await Wait.NextFrame();
        var resources = App.Current.Resources;
        var asset = resources.LoadText($"{bundleName}/{GameConfig.TableGroup}/{tableName}")
            ?? resources.LoadText($"{bundleName}/0/{tableName}")
            ?? throw Fault($"is missing from {bundleName}/0; run scripts/bake.");
        CreateTable(asset);
    }

    /// <summary>Fills the table from its enciphered text.</summary>
    public void CreateTable(string textAsset) => ReadText(Decipher(textAsset));

    /// <summary>Fills the table from its plain text.</summary>
    public void ReadText(string text)
    {
        if (text == "")
            throw Fault("is empty; it needs at least its header line.");

        text = text.Replace("\r\n", "\n");
        if (text.EndsWith('\n'))
            text = text[..^1];

        MD5 = SecurityUtil.CalcMD5(text);
        tableData = [.. text.Split('\n').Select(line => line.Split('\t'))];
        resetTable();
        parseTable();

        var onInit = OnInit;
        (OnInit, OnError) = (null, null);
        onInit?.Invoke(this);
    }

    /// <summary>Empties the rows.</summary>
    protected virtual void resetTable() => Log.Error("Reset Need override!");

    /// <summary>Makes the rows from <see cref="tableData"/>.</summary>
    protected virtual void parseTable() => Log.Error("ParseTable Need override!");

    protected InvalidDataException Fault(string what, Exception? cause = null) => new($"Table {tableName} {what}", cause);

    string Decipher(string textAsset)
    {
        try
        {
            return SecurityUtil.Decrypt(textAsset, AppConfig.Keys.Table);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw Fault("does not decipher; check Keys:Table and Keys:IV, or run scripts/bake tables.", error);
        }
    }
}
