using System.Text;

namespace Tesselor.Engine;

/// <summary>Replaces files so that a crash leaves either the old content or the new.</summary>
public static class AtomicFile
{
    const string Unfinished = ".tmp";

    /// <summary>Holds the files of a joint write from the moment at which it counts until each is in its place.</summary>
    const string Committed = ".saving";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Flush(path + Unfinished, bytes);
        Replace(path + Unfinished, path);
    }

    /// <summary>Replaces several files of a folder, all or none. Whoever reads them calls <see cref="Recover"/> first.</summary>
    public static void WriteAll(string folder, IReadOnlyList<(string Name, string Text)> files)
    {
        if (files is [var only])
        {
            Write(Path.Combine(folder, only.Name), only.Text);
            return;
        }

        var draft = Path.Combine(folder, Committed + Unfinished);
        if (Directory.Exists(draft))
            Directory.Delete(draft, recursive: true);
        Directory.CreateDirectory(draft);
        foreach (var (name, text) in files)
            Flush(Path.Combine(draft, name), Encoding.UTF8.GetBytes(text));
        App.CurrentOrNone?.AnnounceWrite();
        Directory.Move(draft, Path.Combine(folder, Committed));
        Recover(folder);
    }

    /// <summary>Completes the <see cref="WriteAll"/> that a crash has interrupted, if there is one.</summary>
    public static void Recover(string folder)
    {
        var committed = new DirectoryInfo(Path.Combine(folder, Committed));
        if (!committed.Exists)
            return;
        try
        {
            foreach (var file in committed.GetFiles())
                Replace(file.FullName, Path.Combine(folder, file.Name));
        }
        finally
        {
            // A file that stayed here would one day replace a newer one.
            committed.Delete(recursive: true);
        }
    }

    static void Flush(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    static void Replace(string from, string to)
    {
        App.CurrentOrNone?.AnnounceWrite();
        File.Move(from, to, overwrite: true);
    }
}
