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

    /// <summary>True when the records are on disk: never while an enclosing batch has yet to write them.</summary>
    public bool End()
    {
        if (depth > 1)
        {
            depth--;
            return false;
        }

        try
        {
            // Whatever is saved while the files are written goes in a write of its own, right after.
            var isWritten = true;
            while (due is not [])
                isWritten &= Write();
            return isWritten;
        }
        finally
        {
            depth--;
        }
    }

    public void Dispose() => End();

    static (string Name, string Text) ToFile(Storage record) => (
        Path.GetFileName(StorageHelp.GetDataFilePath(record)),
        SecurityUtil.Encrypt(JsonSerializer.Serialize(record, record.GetType(), SaveJson.Default), StorageHelp.StorageKey));

    bool Write()
    {
        var records = Take();
        try
        {
            var files = records.ConvertAll(ToFile);

            // A getter may change records and save them while its own is being read.
            if (due is not [])
                files = (records = [.. records.Union(Take())]).ConvertAll(ToFile);
            AtomicFile.WriteAll(App.Current.DataFolder, files);
        }
        catch (Exception e)
        {
            Log.Alert(nameof(SaveBatch), "DataMng Save Fail: " + e.Message);
            return false;
        }

        records.ForEach(record => record.AfterSave());
        return true;
    }

    List<Storage> Take()
    {
        var records = due.Distinct().ToList();
        due.Clear();
        return records;
    }
}
