namespace Tarnwick.Data;

/// <summary>A record that survives a restart: its public members are saved. List each kind in <see cref="SaveJson"/>.</summary>
public abstract class Storage
{
    static readonly PerRun<string> loadingName = new(() => "");

    /// <summary>The name of the record that is being read, or "".</summary>
    public static string LoadingName
    {
        get => loadingName.Value;
        set => loadingName.Value = value;
    }

    /// <summary>The simple name of the record's class, which also names its file.</summary>
    public abstract string GetName();

    /// <summary>Runs on the record that the file's content is about to replace.</summary>
    public virtual void BeforeLoad() { }

    /// <summary>Runs on the record that was just read.</summary>
    public virtual void AfterLoad() { }

    public virtual void AfterSave() { }

    /// <summary>
    /// Sets right or drops what a record just read holds out of range, and tells whether it had to. A record that can't be
    /// mended throws, and its file counts as unreadable.
    /// </summary>
    public virtual bool Repair() => false;

    /// <summary>Writes the record's file, and tells whether it now holds the record. Inside a batch it doesn't yet.</summary>
    public bool Save() => StorageHelp.Save(this);

    /// <summary>Whether this record's file is being read, so that its setters are not reporting real changes.</summary>
    public bool IsLoading() => LoadingName == GetName();
}
