namespace Tesselor.Desktop;

/// <summary>Reads atlas pages. Those named at the start are read at once on other threads, while the window opens.</summary>
public sealed class PageFiles(params IEnumerable<string> atlases)
{
    readonly Dictionary<string, Task<Bitmap>> early = atlases
        .Select(atlas => Path.Combine(Installation.Assets, "Textures", $"{atlas}.png"))
        .ToDictionary(Path.GetFullPath, file => Task.Run(() => PngReader.Read(file)));

    internal Bitmap Read(string file) =>
        early.Remove(Path.GetFullPath(file), out var reading) ? reading.GetAwaiter().GetResult() : PngReader.Read(file);
}
