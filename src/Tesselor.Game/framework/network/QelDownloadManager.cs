namespace Tarnwick.Download;

/// <summary>Downloads files one after another, in the order in which they were queued.</summary>
public sealed class QelDownloadManager : Node
{
    static readonly PerRun<QelDownloadManager> instance = new(() => DoNotDestory.Spawn<QelDownloadManager>("QelDownloadManager"));

    readonly Queue<QelDownloadConfig> queue = new();
    QelDownload? _download;

    public static QelDownloadManager Instance => instance.Value;

    /// <summary>Nothing is being downloaded, and nothing waits to be.</summary>
    public bool IsIdle => _download is null && queue.Count == 0;

    /// <summary>Queues a download into the folder <paramref name="savePath"/>, under the last part of its address.</summary>
    /// <exception cref="ArgumentException">That last part is not a plain file name.</exception>
    public void AddTask(string url, string savePath, Action<string>? handler = null) =>
        queue.Enqueue(new QelDownloadConfig(url, TargetOf(url, savePath)) { finshCallBack = handler });

    public void StartDownload(QelDownloadConfig config)
    {
        _download = new QelDownload(config);
        _download.StartDownload();
    }

    protected override void Update()
    {
        if (_download is { isDone: true })
            _download = null;
        else if (_download is null && queue.TryDequeue(out var next))
            StartDownload(next);
    }

    static string TargetOf(string url, string savePath)
    {
        if (url.Split('/') is not [_, .., var name])
            return savePath;
        if (name is "" or "." or ".." || name.ContainsAny('\\', ':'))
            throw new ArgumentException($"\"{url}\" does not end in a file name.", nameof(url));
        return Path.Combine(savePath, name);
    }
}
