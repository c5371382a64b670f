namespace Tesselor.Engine;

/// <summary>The run's log. Outside a run, as in the baker, warnings and errors go to the standard error stream.</summary>
public static class Log
{
    static readonly PerRun<bool> muted = new();
    static readonly PerRun<HashSet<string>> alerted = new(() => []);

    public static bool Enabled
    {
        get => App.CurrentOrNone is null || !muted.Value;
        set => muted.Value = !value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An error that the player should hear of: with the log off, the first on each topic is still written.</summary>
    public static void Alert(string topic, string message)
    {
        if (Enabled)
            Error(message);
        else if (alerted.Value.Add(topic))
            App.Current.Host.WriteLog(LogLevel.Error, message);
    }

    static void Write(LogLevel level, string message)
    {
        if (App.CurrentOrNone is { } app)
        {
            if (Enabled)
                app.Host.WriteLog(level, message);
        }
        else if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(message);
        }
    }
}

public enum LogLevel { Info, Warning, Error }
