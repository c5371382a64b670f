using Tesselor.Analytics;
using static Tarnwick.FirebaseSDK;

namespace Tarnwick;

/// <summary>The calls on Crashlytics. They return at once, and are dropped when Firebase is not usable.</summary>
public sealed class FirebaseSDKCrashlytics
{
    static ICrashReporter Service => App.Service<ICrashReporter>();

    /// <summary>The reporter runs from the launch on, and needs no setting up.</summary>
    public void Init() { }

    public void SetUserId(string playerId) => Gated(() => Service.SetUserId(playerId));

    public void SetCustomKey<T>(string key, T value) => Gated(() => Service.SetCustomKey(key, AnalyticsText.Of(value)));

    public void Log(string message) => Gated(() => Service.Log(message));

    public void LogException(Exception exception) => Gated(() => Service.LogException(exception));
}
