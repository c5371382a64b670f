namespace Tesselor.Framework;

/// <summary>Shares a screenshot, a message and the link to the game's store page.</summary>
public static class NativeShare
{
    const string ScreenShotFile = "ScreenShot.png";

    static readonly PerRun<bool> isProcessing = new();

    /// <summary>Starts a share, unless one is running.</summary>
    public static void Share(string Subject, string ShareMessage) => RunShare(Subject, ShareMessage).Forget();

    /// <summary>Captures this frame to a file and gives its path; or, told not to, gives the default file's.</summary>
    public static async Task<string> ScreenShot(bool IsScreenShot, string defaultScreenShotPath)
    {
        var path = Path.Combine(App.Current.DataFolder, IsScreenShot ? ScreenShotFile : defaultScreenShotPath);
        if (IsScreenShot)
        {
            await Wait.EndOfFrame();
            AtomicFile.Write(path, App.Current.Host.Screenshot());
        }
        return path;
    }

    public static Task ShareAndroid(string Subject, string ShareMessage, string Url, string screenShotPath) =>
        App.Service<IShareSheet>().Share(Subject, $"{ShareMessage}\n{Url}", screenShotPath);

    static async Task RunShare(string subject, string message)
    {
        if (isProcessing.Value)
            return;

        isProcessing.Value = true;
        try
        {
            var path = await ScreenShot(true, "");
            await AsyncHelp.Delay(1);
            var settings = App.Service<Settings>();
            await ShareAndroid(subject, message, settings.StoreLinks.For(settings.Store), path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The share failed: " + e.Message);
        }
        finally
        {
            isProcessing.Value = false;
        }
    }
}
