using System.CommandLine;
using System.CommandLine.Invocation;
using Tesselor.Framework;
using Tesselor.LocalServices;

namespace Tesselor.Desktop;

/// <summary>What the executable can be asked to do. A tool is one more entry among the subcommands.</summary>
static class CommandLine
{
    const int Failed = 1, Misused = 2;

    public static int Run(string[] arguments)
    {
        var root = new RootCommand("Tesselor: fill the board with the pieces.");
        Options.AddTo(root);
        ToolCommands.AddTo(root);
        root.SetAction(Play);
        root.Add(SceneCommands.Driver());

        var parsed = root.Parse(arguments);
        if (parsed.Action is ParseErrorAction)
            return Refuse($"{parsed.Errors[0].Message} See tesselor --help.", Misused);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException error)
        {
            return Refuse(error.Message, Failed);
        }
    }

    static void Play(ParseResult parsed)
    {
        // Finding the templates loads every type of the game, and reading the settings loads the configuration's libraries:
        // other cores can do both while the window opens.
        Task.Run(() => Templates.All);
        var reading = Task.Run(() => Options.LoadSettings(parsed));
        using var folder = AfterSettings(reading, () => new DataFolder(parsed.GetValue(Options.DataDir) ?? DataFolder.Default));
        using var host = AfterSettings(reading, () => new DesktopHost(folder.Path, parsed.GetValue(Options.Size)));
        var settings = reading.GetAwaiter().GetResult();
        host.Run(app =>
        {
            LocalServiceSet.Install(app, settings);
            StartScene.Load();
        });
    }

    /// <summary>Opens something while the settings are read; a refusal of the settings still comes before its own.</summary>
    static T AfterSettings<T>(Task<Settings> reading, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (LaunchException)
        {
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"tesselor: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
