using Tesselor.Bake;
using Tesselor.Tests.Desktop;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

/// <summary>A scratch folder for the level tools.</summary>
public sealed class ToolFolder : IDisposable
{
    readonly Sandbox sandbox = new();

    /// <summary>The repository's own tool folder, to read from.</summary>
    public static string Content => System.IO.Path.Combine(Bakery.RepositoryRoot, "content");

    public string Path => sandbox.PathOf("tools");

    /// <summary>The text of a tool file.</summary>
    public string this[string name]
    {
        get => File.ReadAllText(new ToolFile(Path, name).Path);
        set => new ToolFile(Path, name).Write(value);
    }

    public static string Committed(string name) => File.ReadAllText(new ToolFile(Content, name).Path);

    public static ToolFolder WithTheGamesLevels() =>
        new() { [ToolFile.Main] = Committed(ToolFile.Main), [ToolFile.Rotate] = Committed(ToolFile.Rotate) };

    /// <summary>A folder whose main file holds the maps, numbered from 1.</summary>
    public static ToolFolder With(params string[] maps) => new() { [ToolFile.Main] = Lines(maps) };

    public static string Lines(IEnumerable<string> maps, int firstId = 1) =>
        string.Join('\n', maps.Select((map, i) => $"{firstId + i}\t{(map.Contains("-r") ? 1 : 0)}\t{map}"));

    public bool Has(string name) => File.Exists(new ToolFile(Path, name).Path);

    public DataManager Store()
    {
        var store = new DataManager(Path);
        store.LoadData();
        return store;
    }

    /// <summary>Runs the executable on this folder, without a display.</summary>
    public (int ExitCode, string[] Output, string[] Errors) Run(params string[] arguments)
    {
        var tool = sandbox.Start(Executables.Game, [.. arguments, "--tool-dir", Path]);
        return (tool.WaitForExit(), tool.Output, tool.Errors);
    }

    public void Dispose() => sandbox.Dispose();
}
