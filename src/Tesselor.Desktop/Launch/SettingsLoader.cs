/*
 * Layers the sources of settings, binds them to a Settings object and checks what came out.
 * Defaults and Load both start from a new builder made by Shipped and end in Bind, so the shipped
 * file has to pass the same checks as an overridden one. Faults that are foreseen here become a
 * LaunchException, which the command line prints as one line.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tesselor.Desktop;

/// <summary>Reads the build settings and refuses those that the game could not run on.</summary>
public static class SettingsLoader
{
    const string EnvironmentPrefix = "TESSELOR_";

    /// <summary>The shipped settings.json alone, whatever the environment says.</summary>
    public static Settings Defaults() => Bind(Shipped());

    /// <summary>The shipped settings, overridden by <paramref name="file"/> and then by the environment.</summary>
    public static Settings Load(string? file)
    {
        var sources = Shipped();
        // A source added later wins, key by key, so a file may hold just the values it changes.
        if (file is not null)
            sources.AddConfiguration(Read(file));
        // The prefix is cut off and two underscores stand for a colon: TESSELOR_Keys__Table sets
        // Keys:Table.
        return Bind(sources.AddEnvironmentVariables(EnvironmentPrefix));
    }

    static IConfigurationBuilder Shipped() => new ConfigurationBuilder().AddConfiguration(Read(Installation.Settings));

    static IConfiguration Read(string file)
    {
        try
        {
            using var json = File.OpenRead(file);
            // Build parses the stream at once, which it must, as the file is closed on return.
            return new ConfigurationBuilder().AddJsonStream(json).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The settings file '{file}' can't be read; check its path and permissions.");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // The parser's own message may quote the text around the fault, which could be a key.
            var place = error is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            throw new LaunchException($"The settings file '{file}' is not valid{place}; make it one JSON object.");
        }
    }

    static Settings Bind(IConfigurationBuilder sources)
    {
        var values = sources.Build();
        // Checked before binding, because the binder would take a number such as 1 for an enum and
        // leave a missing value at its default.
        RequireName<StoreKind>(values, nameof(Settings.Store));
        RequireName<NetworkMode>(values, nameof(Settings.Network));

        var settings = new Settings();
        try
        {
            values.Bind(settings);
        }
        catch (InvalidOperationException error)
        {
            throw new LaunchException($"{error.Message} See settings.json for the kind of value it takes.");
        }

        // Later code can count on keys of these lengths.
        RequireKey(settings.Keys.Storage, nameof(KeySettings.Storage), 16);
        RequireKey(settings.Keys.Table, nameof(KeySettings.Table), 32);
        RequireKey(settings.Keys.Network, nameof(KeySettings.Network), 16, 24, 32);
        RequireKey(settings.Keys.IV, nameof(KeySettings.IV), 16);
        return settings;
    }

    static void RequireName<T>(IConfiguration values, string key) where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        // A missing setting is null here, which matches no name and is refused too.
        if (!names.Contains(values[key], StringComparer.OrdinalIgnoreCase))
            throw new LaunchException($"The setting {key} is '{values[key]}'; make it one of {string.Join(", ", names)}.");
    }

    static void RequireKey(string? key, string name, params int[] lengths)
    {
        // ASCII makes one character one byte, so the length counted here is also the key's length
        // in bytes. Unlike RequireName's, the message leaves out the value.
        if (key is null || !lengths.Contains(key.Length) || !Ascii.IsValid(key))
            throw new LaunchException($"The setting Keys:{name} must be {string.Join(" or ", lengths)} ASCII characters long.");
    }
}
