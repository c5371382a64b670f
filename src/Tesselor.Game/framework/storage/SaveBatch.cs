using System.Text.Json;

namespace Tarnwick.Data;

/// <summary>The records that have been saved and are about to be written, all in one step.</summary>
sealed class SaveBatch : IDisposable
{
    static readonly PerRun<SaveBatch> instance = new(() => new());

    readonly List<Storage> due = [];
    int depth;

    /// <summary>Holds the writing back until this and every enclosing batch has ended.</summary>
    public static SaveBatch Begin()
    {
        instance.Value.depth++;
        return instance.Value;
    }

    public void Add(Storage record) => due.Add(record);

    /// <summary>False when the records were to be written now, and that failed.</summary>
    public bool End()
    {
        var isSound = depth > 1 || due is [] || Write();
        depth--;
        return isSound;
    }

    public void Dispose() => End();

    static (string Name, string Text) ToFile(Storage record) => (
        Path.GetFileName(StorageHelp.GetDataFilePath(record)),
        SecurityUtil.Encrypt(JsonSerializer.Serialize(record, record.GetType(), SaveJson.Default), StorageHelp.StorageKey));

    bool Write()
    {
        try
        {
            var (records, saves) = (due.Distinct().ToList(), due.Count);
            var files = records.ConvertAll(ToFile);

            // A getter may change records and save them while its own is being read.
            if (due.Count > saves)
                files = (records = [.. due.Distinct()]).ConvertAll(ToFile);
            AtomicFile.WriteAll(App.Current.DataFolder, files);
            records.ForEach(record => record.AfterSave());
            return true;
        }
        catch (Exception e)
        {
            Log.Alert(nameof(SaveBatch), "DataMng Save Fail: " + e.Message);
            return false;
        }
        finally
        {
            due.Clear();
        }
    }
}
