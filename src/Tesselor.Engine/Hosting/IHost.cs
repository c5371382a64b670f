namespace Tesselor.Engine;

/// <summary>All that the engine reads from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The device's wall clock and time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>The code of the player's language, such as "de", or "" when it isn't known.</summary>
    string Language { get; }

    /// <summary>Seconds since launch, whatever is done to the wall clock.</summary>
    double Elapsed { get; }

    /// <summary>The folder that holds the player's files.</summary>
    string DataFolder { get; }

    /// <summary>The folder of baked assets.</summary>
    string AssetFolder { get; }

    /// <summary>The window's size in pixels.</summary>
    Vector2 WindowSize { get; }

    ITextMetrics TextMetrics { get; }

    IAudioDevice Audio { get; }

    /// <summary>Takes the oldest event that has not been handled yet.</summary>
    bool TryNextEvent(out HostEvent next);

    void WriteLog(LogLevel level, string message);

    /// <summary>Receives every error that nobody caught, also while the log is off.</summary>
    void ReportUnhandled(Exception error);

    void SetClipboard(string text);

    /// <summary>What the window shows, as a PNG file's bytes.</summary>
    byte[] Screenshot();

    /// <summary>Asks the host to end the run after this frame.</summary>
    void RequestQuit();
}
