/*
 * Reports app activations and level gains to Facebook. Init starts the SDK and subscribes to the
 * bus without waiting for the SDK's callback. An app open heard before the SDK is ready is
 * therefore dropped by LogAppOpen, and the callback makes up for it.
 */
namespace Tesselor.Analytics;

/// <summary>Tells Facebook of each launch, each return to the game and each level gained.</summary>
public sealed class FBTracker : Tracker
{
    static IAppEvents Service => App.Service<IAppEvents>();

    public override void Init()
    {
        InitFB();
        RegisterEvents();
    }

    public static void LogAchieveLevelEvent(int level) =>
        Service.LogAppEvent("fb_mobile_level_achieved", null, new Dictionary<string, object> { ["fb_level"] = level });

    /// <summary>
    /// The cash goes as the event's own value, where the level event passes null.
    /// </summary>
    public static void LogSpendCreditsEvent(string type, string param, int cash) => Service.LogAppEvent(
        "fb_mobile_spent_credits",
        cash,
        new Dictionary<string, object> { ["fb_content_id"] = type, ["fb_content_type"] = param });

    protected override void RegisterEvents()
    {
        Listen(TrackEventType.AppOpen, OnAppOpen);
        Listen(TrackEventType.EnterForeground, OnAppOpen);
        Listen(TrackEventType.LevelUp, OnLevelUp);
    }

    static void InitFB() => Service.Init(() =>
    {
        // The callback doesn't prove success, so the service's state decides.
        if (!Service.IsInitialised)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }
        Util.CheckFBAppId();
        LogAppOpen();
    });

    static void OnAppOpen() => LogAppOpen();

    static void OnLevelUp() => LogAchieveLevelEvent(Player.Level);

    static void LogAppOpen()
    {
        if (Service.IsInitialised)
            Service.ActivateApp();
    }
}
