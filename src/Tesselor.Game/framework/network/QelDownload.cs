namespace Tarnwick.Download;

/// <summary>One download, which writes its file whole or not at all.</summary>
public sealed class QelDownload(QelDownloadConfig config)
{
    const float Timeout = 30;

    readonly string url = config.url;
    readonly string savePath = config.savePath;
    readonly Action<string>? finishHandler = config.finshCallBack;

    /// <summary>The download has ended, well or badly.</summary>
    public bool isDone { get; private set; }

    public void StartDownload() => Download().Forget();

    async Task Download()
    {
        try
        {
            AtomicFile.Write(savePath, await Http.Get(url, Timeout));
        }
        catch (HttpRequestException)
        {
            Log.Error("QelDownload StartDownload request.SendWebRequest error");
        }
        catch (Exception e)
        {
            Log.Error("e.message===" + e.Message);
        }
        isDone = true;
        finishHandler?.Invoke(url);
    }
}
