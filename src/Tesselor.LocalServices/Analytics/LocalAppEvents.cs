/*
 * Notes app events through a journal and plays the service's start. Init returns before the start
 * is decided; ComeUp later sets IsInitialised and then runs the callback.
 */
namespace Tesselor.LocalServices;

/// <summary>Activations and app events, kept in facebook.jsonl.</summary>
sealed class LocalAppEvents(AnalyticsFolder folder, ServiceFaults faults) : IAppEvents
{
    readonly Journal<IAppEvents> journal = new("facebook", folder, faults);

    public bool IsInitialised { get; private set; }

    public void Init(Action completed)
    {
        journal.Note();
        ComeUp(completed).Forget();
    }

    public void ActivateApp() => journal.Note();

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
        journal.Note(new() { ["name"] = name, ["valueToSum"] = valueToSum, ["parameters"] = Details.Of(parameters) });

    async Task ComeUp(Action completed)
    {
        await Wait.NextFrame();
        IsInitialised = await faults.Answer<IAppEvents>(nameof(Init));
        // Runs after a failed start too, so the callback has to read IsInitialised, set just
        // before, to learn the outcome.
        completed();
    }
}
