/*
 * Stands in the stage as the listener that AppsFlyer calls back. Conversion data goes to the
 * tracker, which parses it and raises it on the bus. Failures and app-open attributions end in the
 * log.
 */
namespace Tesselor.Analytics;

/// <summary>Receives AppsFlyer's callbacks, and passes the conversion data on.</summary>
public sealed class AppsFlyerObjectScript : Node, IAttributionListener
{
    public void OnConversionData(string data) => TrackMng.Instance.appsFlyerTracker.didReceiveConversionData(data);

    public void OnConversionDataFailed(string error) => Note("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string data) => Note("onAppOpenAttribution", data);

    public void OnAppOpenAttributionFailed(string error) => Note("onAppOpenAttributionFailure", error);

    protected override void OnStart() => Persistent = true;

    static void Note(string callback, string text) => Log.Info($"AppsFlyerObjectScript {callback} {text}");
}
