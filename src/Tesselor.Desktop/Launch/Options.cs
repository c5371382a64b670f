/*
 * Declares the options once for the root command and, through Recursive, for its subcommands.
 * AddTo has to register them before the parse; afterwards their values are read from the
 * ParseResult, with these same objects as keys.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tesselor.Desktop;

/// <summary>The options of the game itself, which its subcommands take as well.</summary>
static class Options
{
    public static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the saves; by default in the system's per-user data folder.",
        HelpName = "DIR",
        Recursive = true,
    };

    public static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size in pixels; by default 9:16, to fit the display.",
        HelpName = "WxH",
        CustomParser = ParseSize,
        Recursive = true,
    };

    /// <summary>
    /// Private, unlike DataDir and Size, as its value is of use only through LoadSettings.
    /// </summary>
    static readonly Option<string> SettingsFile = new("--settings")
    {
        Description = "A JSON file whose values override those of settings.json.",
        HelpName = "FILE",
        Recursive = true,
    };

    static readonly Option<bool> Debug = new("--debug")
    {
        Description = "Turn on the cheat panel, the log and the device clock.",
        Recursive = true,
    };

    public static void AddTo(Command command)
    {
        foreach (var option in (Option[])[DataDir, SettingsFile, Size, Debug])
            command.Add(option);
    }

    public static Settings LoadSettings(ParseResult parsed)
    {
        var settings = SettingsLoader.Load(parsed.GetValue(SettingsFile));
        // The flag can only switch Debug on; leaving it out keeps what the settings say.
        settings.Debug |= parsed.GetValue(Debug);
        return settings;
    }

    static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        // An added error fails the whole parse, so CommandLine.Run prints it and exits with 2
        // before any window opens.
        if (size is null)
            argument.AddError($"--size takes two numbers from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960.");
        return size;
    }
}
