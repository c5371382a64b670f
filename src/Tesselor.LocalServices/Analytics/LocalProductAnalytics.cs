namespace Tesselor.LocalServices;

/// <summary>Events and profile changes, kept in thinkingdata.jsonl.</summary>
sealed class LocalProductAnalytics(string deviceId, AnalyticsFolder folder, ServiceFaults faults) : IProductAnalytics
{
    readonly Journal<IProductAnalytics> journal = new("thinkingdata", folder, faults);
    ISuperProperties? superProperties;
    SessionWatch? watch;

    public string VisitorId { get; private set; } = deviceId;

    public void Identify(string visitorId) => journal.Note(new() { ["id"] = VisitorId = visitorId });

    public void Track(string name, IReadOnlyDictionary<string, object> properties, DateTime? time = null) => journal.Note(new()
    {
        ["name"] = name,
        ["at"] = time,
        ["properties"] = Details.Of(properties),
        ["super"] = superProperties is null ? null : Details.Of(superProperties.GetSuperProperties()),
    });

    public void UserSet(IReadOnlyDictionary<string, object> properties) =>
        journal.Note(new() { ["properties"] = Details.Of(properties) });

    public void UserSetOnce(IReadOnlyDictionary<string, object> properties) =>
        journal.Note(new() { ["properties"] = Details.Of(properties) });

    public void SetSuperProperties(ISuperProperties provider)
    {
        superProperties = provider;
        journal.Note();
    }

    public void EnableAppEnd()
    {
        journal.Note();
        watch ??= App.Current.Stage.Root.Add(new SessionWatch(this) { Persistent = true });
    }

    /// <summary>Ends a session when the app loses the focus, or quits while it has it.</summary>
    sealed class SessionWatch(IProductAnalytics service) : Node
    {
        protected override void OnAppFocus(bool focused)
        {
            if (!focused)
                End();
        }

        protected override void OnAppQuit()
        {
            if (App.Current.HasFocus)
                End();
        }

        void End() => service.Track("ta_app_end", new Dictionary<string, object>());
    }
}
