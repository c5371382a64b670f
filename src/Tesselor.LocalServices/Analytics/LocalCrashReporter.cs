namespace Tesselor.LocalServices;

/// <summary>Errors, each with the keys set at the time, kept in crashlytics.jsonl.</summary>
sealed class LocalCrashReporter(AnalyticsFolder folder, ServiceFaults faults) : ICrashReporter
{
    readonly Journal<ICrashReporter> journal = new("crashlytics", folder, faults);
    readonly Dictionary<string, string> keys = [];

    public void SetUserId(string id) => journal.Note(new() { ["id"] = id });

    public void SetCustomKey(string key, string value) => journal.Note(new() { ["name"] = key, ["value"] = keys[key] = value });

    public void Log(string message) => journal.Note(new() { ["message"] = message });

    public void LogException(Exception error) => journal.Note(Report(error));

    /// <summary>Reports an error that nobody caught.</summary>
    public void Unhandled(Exception error) => journal.Note(Report(error));

    Details Report(Exception error) => new() { ["error"] = error.ToString(), ["keys"] = Details.Of(keys) };
}
