/*
 * Notes every call with its arguments through a journal. The calls that return something are noted
 * first, and then wait for an answer from the faults that decides between a result and an
 * exception.
 */
namespace Tesselor.LocalServices;

/// <summary>Screens, events and user properties, kept in firebase.jsonl.</summary>
sealed class LocalAppAnalytics(string deviceId, AnalyticsFolder folder, ServiceFaults faults) : IAppAnalytics
{
    /// <summary>
    /// Note takes the call's name from the method it is called in, so moving a Note into a helper
    /// would change both the name written and the fault that applies.
    /// </summary>
    readonly Journal<IAppAnalytics> journal = new("firebase", folder, faults);

    /// <summary>Throws when told to fail; a fault on the call "DependencyStatus" makes it find something missing.</summary>
    public async Task<DependencyStatus> CheckDependencies()
    {
        journal.Note();
        if (!await faults.Answer<IAppAnalytics>())
            throw new InvalidOperationException("The dependencies could not be checked.");
        return faults.Fails<IAppAnalytics>(nameof(DependencyStatus)) ? DependencyStatus.Missing : DependencyStatus.Available;
    }

    public void EnableCollection() => journal.Note();

    public void SetUserId(string id) => journal.Note(new() { ["id"] = id });

    public void SetCurrentScreen(string name, string screenClass) =>
        journal.Note(new() { ["name"] = name, ["class"] = screenClass });

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        // The parameters are copied now, because the line is written later on another thread. A
        // repeated name keeps its last value.
        var values = new Details();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        // The parameters get an object of their own, so one called "name" can't replace the
        // event's name.
        journal.Note(new() { ["name"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) => journal.Note(new() { ["name"] = name, ["value"] = value });

    public async Task<string> GetInstanceId()
    {
        journal.Note();
        return await faults.Answer<IAppAnalytics>() ? deviceId : throw new InvalidOperationException("There is no instance id.");
    }
}
