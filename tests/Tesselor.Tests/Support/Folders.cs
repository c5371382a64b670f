/*
 * Copies a folder with its subfolders, calling itself for each of them.
 */
namespace Tesselor.Tests.Support;

public static class Folders
{
    /// <summary>Makes one folder hold what another does, and nothing else.</summary>
    public static void Copy(string from, string to)
    {
        // Deleting first removes what the source lacks, and File.Copy would throw on a file that
        // exists.
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
