using Tarnwick.Download;
using Tesselor.Data;

namespace Tesselor.Framework;

/// <summary>Keeps the stored hot-fix patch in step with the one on the patch server.</summary>
public static class LoadFixPatch
{
    const string DigestFile = "md5.txt";

    static string VersionFolder => FormattableString.Invariant($"Fix/{AppConfig.Version}");
    static string PatchFile => App.Service<Settings>().PatchFile;
    static string localRoot => Path.Combine(App.Current.DataFolder, VersionFolder);
    static string localmd5 => Path.Combine(localRoot, DigestFile);
    static string LocalPatch => Path.Combine(localRoot, PatchFile);

    /// <summary>The stored patch, or null when there is none.</summary>
    public static byte[]? LoadFixFile() => File.Exists(LocalPatch) ? File.ReadAllBytes(LocalPatch) : null;

    /// <summary>Fetches the published digest and, when the stored patch has another, the patch.</summary>
    public static void DownLoadFixFile()
    {
        Directory.CreateDirectory(localRoot);
        File.Delete(localmd5);
        QelDownloadManager.Instance.AddTask(Remote(DigestFile), localRoot, _ => OnDigest());
    }

    static void OnDigest()
    {
        var digest = File.Exists(localmd5) ? File.ReadAllText(localmd5).Trim() : "";
        if (digest == "" || Matches(LocalPatch, digest))
            return;

        // The stored patch stays until its successor has proved whole.
        var incoming = Directory.CreateDirectory(Path.Combine(localRoot, "Incoming")).FullName;
        QelDownloadManager.Instance.AddTask(Remote(PatchFile), incoming, _ => OnPatch(Path.Combine(incoming, PatchFile), digest));
    }

    static void OnPatch(string download, string digest)
    {
        if (Matches(download, digest))
        {
            File.Move(download, LocalPatch, overwrite: true);
        }
        else if (File.Exists(download))
        {
            Log.Error("The downloaded patch does not match its published digest.");
            File.Delete(download);
        }
    }

    static bool Matches(string path, string digest) =>
        digest.Equals(QelUtils.GetMD5HashFromFile(path), StringComparison.OrdinalIgnoreCase);

    static string Remote(string file)
    {
        var build = AppConfig.debugMode ? "Debug" : "Release";
        var platform = Util.GetIapProvider() == IapProvider.Apple ? "IOS" : "ANDROID";
        return Http.Join(AppConfig.FixPatchUrl, $"{VersionFolder}/{build}/{platform}/{file}");
    }
}
