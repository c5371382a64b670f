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

    /// <summary>Replaces a record with the one in its file. A missing or damaged file leaves it as it is.</summary>
    public static void Load<T>(ref T data) where T : Storage
    {
        var path = GetDataFilePath(data);
        if (!File.Exists(path))
            return;

        Storage.LoadingName = data.GetName();
        try
        {
            data.BeforeLoad();
            var json = SecurityUtil.Decrypt(File.ReadAllText(path), StorageKey);
            var loaded = JsonSerializer.Deserialize(json, data.GetType(), SaveJson.Default) as T
                ?? throw new InvalidDataException("The file holds no record.");
            loaded.Validate();
            data = loaded;
            data.AfterLoad();
        }
        catch (Exception e)
        {
            Log.Error($"DataMng Load Fail: {e.Message},FileName:{data.GetName()}");
            KeepDamaged(path);
        }
        finally
        {
            Storage.LoadingName = "";
        }
    }

    /// <summary>Writes the record's file, whole or not at all. A failure is logged, and the next save tries again.</summary>
    public static bool Save<T>(T data) where T : Storage
    {
        // A getter may change its record and save it while it is being written. The outer save sees to that.
        if (++data.PendingSaves > 1)
            return true;

        try
        {
            var json = ToJson(data);
            if (data.PendingSaves > 1)
                json = ToJson(data);
            AtomicFile.Write(GetDataFilePath(data), SecurityUtil.Encrypt(json, StorageKey));
            data.AfterSave();
            return true;
        }
        catch (Exception e)
        {
            Log.Error("DataMng Save Fail: " + e.Message);
            return false;
        }
        finally
        {
            data.PendingSaves = 0;
        }
    }

    static string ToJson(Storage data) => JsonSerializer.Serialize(data, data.GetType(), SaveJson.Default);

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
