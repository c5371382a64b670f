/*
 * Notes attribution calls through a journal, and answers Start with conversion data or a failure.
 * The answer goes to the listener that Init handed over, so Init belongs before Start; with no
 * listener the answer is dropped.
 */
namespace Tesselor.LocalServices;

/// <summary>Attribution, kept in appsflyer.jsonl. No campaign leads here, so every install is organic.</summary>
sealed class LocalAttribution(AnalyticsFolder folder, ServiceFaults faults) : IAttribution
{
    const string Service = "appsflyer";

    readonly Journal<IAttribution> journal = new(Service, folder, faults);
    /// <summary>
    /// Looked up at construction, before this object has noted anything. Once its first line is
    /// written the file exists, and a later look would deny a first launch.
    /// </summary>
    readonly bool isFirstLaunch = !folder.HasFile(Service);
    IAttributionListener? listener;

    public void SetDebugLog(bool isOn) => journal.Note(new() { ["value"] = isOn });

    // The key is a secret, and stays out of the file.
    public void Init(string developerKey, string appId, IAttributionListener listener)
    {
        this.listener = listener;
        journal.Note(new() { ["appId"] = appId });
    }

    public void Start()
    {
        journal.Note();
        TellConversion().Forget();
    }

    public void SetCustomerUserId(string id) => journal.Note(new() { ["id"] = id });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Note(new() { ["name"] = name, ["values"] = Details.Of(values) });

    async Task TellConversion()
    {
        await Wait.NextFrame();
        // In the text below, single braces are JSON and double ones insert a value. The flag is
        // spelled out because a bool's own text is capitalised, which JSON doesn't allow.
        if (await faults.Answer<IAttribution>(nameof(Start)))
            listener?.OnConversionData($$"""{"af_status":"Organic","is_first_launch":{{(isFirstLaunch ? "true" : "false")}}}""");
        else
            listener?.OnConversionDataFailed("The attribution service gave no answer.");
    }
}
