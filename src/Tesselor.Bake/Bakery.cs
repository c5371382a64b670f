using System.Security.Cryptography;
using System.Text;

namespace Tesselor.Bake;

/// <summary>Turns content/ into assets/, and leaves a stamp for each step that tells when it has to run again.</summary>
public sealed class Bakery(string root)
{
    /// <summary>The repository that this program was built in.</summary>
    public static string RepositoryRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Tesselor.slnx")))
                    return folder.FullName;
            throw new DirectoryNotFoundException("The baker only runs inside the repository; start it with scripts/bake.");
        }
    }

    public IReadOnlyList<IBakeStep> Steps =>
    [
        .. AtlasStep.All(root),
        new IconStep(),
        new AudioStep(),
        new TableStep(),
    ];

    /// <summary>Whether the step's sources and its assets are both as they were when it last ran.</summary>
    public bool IsFresh(IBakeStep step) =>
        File.Exists(StampPath(step)) && File.ReadAllText(StampPath(step)) == Stamp(step, StampedAssets(step));

    /// <summary>Runs the step, writes its assets and deletes those it no longer makes.</summary>
    public void Bake(IBakeStep step)
    {
        var assets = step.Bake(root).ToList();
        var paths = assets.ConvertAll(asset => asset.Path);

        foreach (var dropped in StampedAssets(step).Except(paths).Select(AssetPath).Where(File.Exists))
            File.Delete(dropped);
        foreach (var asset in assets)
            Write(AssetPath(asset.Path), asset.Bytes);
        Write(StampPath(step), Encoding.UTF8.GetBytes(Stamp(step, paths)));
    }

    string AssetPath(string path) => Path.Combine(root, "assets", path);

    string StampPath(IBakeStep step) => AssetPath($".stamps/{step.Name}.txt");

    // A stamp is one digest of the sources and the assets, followed by the assets' paths.
    string Stamp(IBakeStep step, IEnumerable<string> assets)
    {
        string[] paths = [.. assets.Order(StringComparer.Ordinal)];
        var digest = Digest([.. step.Sources.SelectMany(FilesAt), .. paths.Select(AssetPath).Where(File.Exists)]);
        return string.Join('\n', [digest, .. paths, ""]);
    }

    string[] StampedAssets(IBakeStep step) => File.Exists(StampPath(step)) ? [.. File.ReadLines(StampPath(step)).Skip(1)] : [];

    string[] FilesAt(string source)
    {
        var path = Path.Combine(root, source);
        if (!Directory.Exists(path))
            return [path];
        return [.. Directory.GetFiles(path, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file)[0] != '.')];
    }

    string Digest(string[] files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var names = files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'));
        foreach (var name in names.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(name));
            hash.AppendData(SHA256.HashData(File.ReadAllBytes(Path.Combine(root, name))));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
