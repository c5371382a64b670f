using System.Text.Json;

namespace Tesselor.LocalServices;

/// <summary>The sandbox account's purchases, kept in the data folder.</summary>
public sealed class Ledger
{
    public const string FileName = "store-ledger.json";

    readonly string path;

    /// <summary>Reads the ledger. A damaged one is set aside, and an empty one takes its place.</summary>
    /// <exception cref="IOException">It exists but can't be read.</exception>
    public Ledger(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return;
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), ServiceJson.Default.ListLedgerEntry);
            Entries.AddRange(read?.OfType<LedgerEntry>() ?? []);
        }
        catch (JsonException error)
        {
            Log.Warning($"The store's ledger is damaged: {error.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
        }
    }

    /// <summary>The purchases, oldest first.</summary>
    public List<LedgerEntry> Entries { get; } = [];

    /// <summary>Writes it, and tells whether that worked.</summary>
    public bool Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(Entries, ServiceJson.Default.ListLedgerEntry));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger can't be written: {error.Message}");
            return false;
        }
    }
}
