namespace Tarnwick.Download;

/// <summary>One download, which writes its file whole or not at all.</summary>
public sealed class QelDownload(QelDownloadConfig config)
{
    const float Timeout = 30;

    /// <summary>The download has ended, well or badly.</summary>
    public bool isDone { get; private set; }

    public void StartDownload() => Download().Forget();

    async Task Download()
    {
        try
        {
            AtomicFile.Write(config.savePath, await Http.Get(config.url, Timeout));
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
        config.finshCallBack?.Invoke(config.url);
    }
}
