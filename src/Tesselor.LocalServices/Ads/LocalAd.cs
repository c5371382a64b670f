namespace Tesselor.LocalServices;

/// <summary>What the ads of <see cref="LocalAdNetwork"/> share: loading, and reporting until they are destroyed.</summary>
abstract class LocalAd(string unitId, HouseAdServer server) : IAd
{
    public event Action<AdReport>? Reported;

    protected string UnitId => unitId;

    protected HouseAdServer Server => server;

    protected bool IsLoaded { get; set; }

    public void Load(AdQuery query) => Fetch().Forget();

    public virtual void Destroy() => Reported = null;

    protected void Report(AdReport report) => Reported?.Invoke(report);

    protected async Task Fetch()
    {
        var answer = await server.Load<IAd>(unitId);
        IsLoaded = answer.Event == AdEvent.Loaded;
        Report(answer);
    }
}
