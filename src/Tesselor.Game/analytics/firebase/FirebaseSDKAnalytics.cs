using Tesselor.Analytics;
using static Tarnwick.FirebaseSDK;

namespace Tarnwick;

/// <summary>The calls on Firebase Analytics. They return at once, and are dropped when Firebase is not usable.</summary>
public sealed class FirebaseSDKAnalytics
{
    static IAppAnalytics Service => App.Service<IAppAnalytics>();

    public void Init() => Service.EnableCollection();

    public void SetUserId(string playerId) => Gated(() => Service.SetUserId(playerId));

    public void SetCurrentScreen(string screenName, string screenClass) =>
        Gated(() => Service.SetCurrentScreen(screenName, screenClass));

    public void LogEvent(string name, params EventParameter[] parameters) => Gated(() => Service.LogEvent(name, parameters));

    public void SetUserProperty<T>(string name, T property) =>
        Gated(() => Service.SetUserProperty(name, AnalyticsText.Of(property)));

    /// <summary>Fetches and logs the id by which the service knows this install. It doesn't wait at the gate.</summary>
    public async Task<string> DisplayAnalyticsInstanceId()
    {
        try
        {
            var id = await Service.GetInstanceId();
            Log.Info($"App instance ID: {id}");
            return id;
        }
        catch (Exception error)
        {
            Log.Info(error is OperationCanceledException
                ? "App instance ID fetch was canceled."
                : $"Encounted an error fetching app instance ID {error}");
            throw;
        }
    }
}
