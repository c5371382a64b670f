namespace Tarnwick.Download;

/// <summary>A download that waits in the queue.</summary>
public sealed class QelDownloadConfig(string url, string savePath)
{
    public readonly string url = url;
    public readonly string savePath = savePath;

    /// <summary>Called with the address when the download has ended, well or badly.</summary>
    public Action<string>? finshCallBack;
}
