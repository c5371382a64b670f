using System.Collections.Concurrent;

namespace Tesselor.LocalServices;

/// <summary>
/// The analytics services' files, one JSON line to a call. A thread of its own writes them, so that no frame waits
/// for the disk, and a line that can't be written is dropped.
/// </summary>
public sealed class AnalyticsFolder(App app) : IDisposable
{
    /// <summary>A file that would outgrow this many bytes becomes NAME.1.jsonl, in place of the one before.</summary>
    public const int FileLimit = 1 << 20;

    const int BacklogLimit = 10_000;

    static readonly TimeSpan patienceAtExit = TimeSpan.FromSeconds(10);

    readonly string folder = Path.Combine(app.DataFolder, "analytics");
    readonly BlockingCollection<ServiceCall> backlog = new(BacklogLimit);
    Thread? writer;
    bool hasWarned;

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose()
    {
        backlog.CompleteAdding();
        if (writer?.Join(patienceAtExit) != false)
            backlog.Dispose();
    }

    internal bool HasFile(string service) => File.Exists(PathOf(service));

    internal void Add(ServiceCall call)
    {
        backlog.TryAdd(call);
        if (writer is not null)
            return;

        writer = new(WriteAll) { Name = "Analytics", IsBackground = true };
        writer.Start();
    }

    string PathOf(string name) => Path.Combine(folder, name + ".jsonl");

    void WriteAll()
    {
        foreach (var call in backlog.GetConsumingEnumerable())
        {
            try
            {
                Append(call.Service, call.ToJsonLine());
            }
            catch (Exception error)
            {
                // Whatever escaped this thread would end the process.
                if (!hasWarned)
                    app.Post(() => Log.Warning($"Analytics can't be written: {error.Message}"));
                hasWarned = true;
            }
        }
    }

    void Append(string service, ReadOnlySpan<byte> line)
    {
        var path = PathOf(service);
        if (new FileInfo(path) is not { Exists: true } present)
            Directory.CreateDirectory(folder);
        else if (present.Length + line.Length > FileLimit)
            File.Move(path, PathOf(service + ".1"), overwrite: true);

        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, line, end);
        }
        catch (IOException)
        {
            // Half a line would spoil the next one too.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }
}
