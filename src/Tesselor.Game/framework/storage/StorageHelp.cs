using System.Text.Json;

namespace Tarnwick.Data;

/// <summary>Reads and writes saved records: one enciphered JSON file each, in the data folder.</summary>
public static class StorageHelp
{
    static readonly PerRun<string> storageKey = new(() => App.Service<Settings>().Keys.Storage);

    public static string StorageKey
    {
        get => storageKey.Value;
        set => storageKey.Value = value;
    }

    public static string GetDataFilePath(Storage data) => Path.Combine(App.Current.DataFolder, data.GetName() + ".dat");

    /// <summary>
    /// Replaces a record with the one in its file. A missing or unreadable file leaves it as it is; a file that holds
    /// something out of range gives the record with that mended, and is kept aside.
    /// </summary>
    public static void Load<T>(ref T data) where T : Storage
    {
        var path = GetDataFilePath(data);
        Storage.LoadingName = data.GetName();
        try
        {
            AtomicFile.Recover(App.Current.DataFolder);
            if (!File.Exists(path))
                return;

            data.BeforeLoad();
            var json = SecurityUtil.Decrypt(File.ReadAllText(path), StorageKey);
            var loaded = JsonSerializer.Deserialize(json, data.GetType(), SaveJson.Default) as T
                ?? throw new InvalidDataException("The file holds no record.");
            if (loaded.Repair())
            {
                var name = data.GetName();
                Log.Alert(path, $"DataMng Load Mended: what was out of range is set right or dropped,FileName:{name}");
                KeepDamaged(path);
            }

            data = loaded;
            data.AfterLoad();
        }
        catch (Exception e)
        {
            Log.Alert(path, $"DataMng Load Fail: {e.Message},FileName:{data.GetName()}");
            KeepDamaged(path);
        }
        finally
        {
            Storage.LoadingName = "";
        }
    }

    /// <summary>
    /// Writes the record's file, whole or not at all, and tells whether it did. A failure is logged, and the next save
    /// tries again. Inside a batch the answer is false, since the file is written only when the batch ends.
    /// </summary>
    public static bool Save<T>(T data) where T : Storage
    {
        var batch = SaveBatch.Begin();
        batch.Add(data);
        return batch.End();
    }

    /// <summary>
    /// Records that are saved until this is disposed of are written then, and a crash leaves all of them changed or none.
    /// It must not be held across an await.
    /// </summary>
    public static IDisposable Together() => SaveBatch.Begin();

    /// <summary>The next save replaces the file, and with it the only chance of mending it by hand.</summary>
    static void KeepDamaged(string path)
    {
        try
        {
            File.Copy(path, path + ".damaged", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No copy of {Path.GetFileName(path)} could be kept: {e.Message}");
        }
    }
}
