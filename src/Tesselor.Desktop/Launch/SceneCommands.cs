/*
 * Runs an editor or a test driver in a scratch folder that is deleted afterwards. Both paths load
 * the settings first, then enter InScratchFolder, which lends its folder to a windowed or a
 * console host. The host's callback installs the local services before it starts the scene or
 * driver.
 */
using System.CommandLine;
using Tesselor.LocalServices;
using Tesselor.Tools;

namespace Tesselor.Desktop;

/// <summary>The tools that run the game's own code, on a data folder of their own, away from any player's saves.</summary>
static class SceneCommands
{
    public static Command Driver()
    {
        var name = new Argument<string>("NAME") { Description = $"One of {string.Join(", ", Drivers.Names.Order())}." };
        var command = new Command("driver", "Run a test driver, such as TimerTest.Test1, and print its log.") { name };
        command.SetAction(parsed => RunDriver(parsed.GetRequiredValue(name), parsed));
        return command;
    }

    public static void OpenEditor(string toolDir, ParseResult parsed)
    {
        var settings = Options.LoadSettings(parsed);
        settings.Servers.Ntp = "";
        InWindow(parsed, settings, () => VoveDaviManager.Load(toolDir));
    }

    static void RunDriver(string name, ParseResult parsed)
    {
        // Checked before anything is loaded or created, so a wrong name costs nothing but the
        // message.
        if (!Drivers.Names.Contains(name))
            throw new LaunchException($"There is no driver '{name}'; tesselor driver --help lists them.");

        // Outside debug builds, some drivers would switch off the log that they are run for.
        var settings = Options.LoadSettings(parsed);
        settings.Debug = true;
        // A windowed driver's task is started and let go, so the window's host decides when the
        // run ends. Only the console path waits for the driver and reports one that did not
        // finish.
        if (Drivers.NeedsWindow(name))
            InWindow(parsed, settings, () => Drivers.Run(name).Forget());
        else
            InScratchFolder(folder => RunOnConsole(name, settings, folder));
    }

    static void RunOnConsole(string name, Settings settings, string folder)
    {
        using var host = new ConsoleHost(folder);
        var finished = host.Run(app =>
        {
            LocalServiceSet.Install(app, settings);
            return Drivers.Run(name);
        });
        if (!finished)
            throw new LaunchException($"The driver {name} did not run to its end.");
    }

    /// <summary>
    /// The host is disposed when this lambda returns, before InScratchFolder deletes the folder it
    /// was using.
    /// </summary>
    static void InWindow(ParseResult parsed, Settings settings, Action loadScene) => InScratchFolder(folder =>
    {
        using var host = new DesktopHost(folder, parsed.GetValue(Options.Size));
        host.Run(app =>
        {
            LocalServiceSet.Install(app, settings);
            loadScene();
        });
    });

    static void InScratchFolder(Action<string> run)
    {
        var folder = Directory.CreateTempSubdirectory("tesselor-tool-");
        try
        {
            run(folder.FullName);
        }
        finally
        {
            // Runs even if the tool throws, so a LaunchException still reaches the command line
            // with the folder gone.
            folder.Delete(recursive: true);
        }
    }
}
