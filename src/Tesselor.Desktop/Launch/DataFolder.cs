namespace Tesselor.Desktop;

/// <summary>A writable folder for the saves that no other copy of the game uses while this one holds it.</summary>
public sealed class DataFolder : IDisposable
{
    // The system drops the lock when the process ends, however it ends, so a file left behind means nothing.
    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(FileNamed($".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }

        try
        {
            lockFile = File.Open(FileNamed(".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(path);
        }
        catch (IOException)
        {
            throw new LaunchException($"Tesselor is already running on '{path}'; close it, or choose another --data-dir.");
        }
    }

    /// <summary>The game's folder in the system's per-user data folder.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tesselor");

    public string Path { get; }

    public void Dispose() => lockFile.Dispose();

    string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    static LaunchException Unwritable(string path) =>
        new($"The data folder '{path}' can't be written; mend its permissions, or choose another --data-dir.");
}
