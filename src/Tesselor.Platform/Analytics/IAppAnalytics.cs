namespace Tesselor.Platform;

/// <summary>Collects screens, events and user properties, once what it depends on has been checked.</summary>
public interface IAppAnalytics
{
    Task<DependencyStatus> CheckDependencies();

    void EnableCollection();

    void SetUserId(string id);

    void SetCurrentScreen(string name, string screenClass);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);

    Task<string> GetInstanceId();
}

public enum DependencyStatus { Available, Missing }

/// <summary>A named whole number, text or fraction.</summary>
public sealed class EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
