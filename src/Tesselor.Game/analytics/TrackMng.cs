namespace Tesselor.Analytics;

/// <summary>Owns the trackers, which turn the records of the tracking bus into calls on the analytics services.</summary>
public sealed class TrackMng
{
    static readonly PerRun<TrackMng> instance = new(() => new TrackMng());

    readonly FirebaseTracker firebaseTracker = new();
    readonly FirebasePropertyTracker firebasePropertyTracker = new();
    readonly FirebaseCrashlyticsTracker firebaseCrashlyticsTracker = new();
    readonly FBTracker fbTracker = new();
    public readonly AppsFlyerTracker appsFlyerTracker = new();
    readonly TAPropertyTracker taPropertyTracker = new();
    readonly TAEventTracker taEventTracker = new();

    TrackMng() { }

    public static TrackMng Instance => instance.Value;

    /// <summary>Starts the trackers. The order decides who hears a record first.</summary>
    public void Init()
    {
        TAHelp.FetchCountryCode().Forget();
        firebaseTracker.Init();
        firebasePropertyTracker.Init();
        firebaseCrashlyticsTracker.Init();
        fbTracker.Init();
        taPropertyTracker.Init();
        taEventTracker.Init();
        appsFlyerTracker.Init();
    }
}
