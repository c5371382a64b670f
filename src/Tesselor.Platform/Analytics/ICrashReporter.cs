namespace Tesselor.Platform;

/// <summary>Reports every error that nobody caught, with the keys that were set at the time.</summary>
public interface ICrashReporter
{
    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    void Log(string message);

    /// <summary>Reports an error that the game has dealt with.</summary>
    void LogException(Exception error);
}
