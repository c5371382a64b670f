/*
 * Turns bus records into Crashlytics custom keys, where a new value replaces the last. The level
 * keys are set at a level's start and reset at its finish or quit, so a later crash isn't pinned
 * on a level that is over. The calls return at once and wait at Firebase's gate.
 */
using Tarnwick;
using Tesselor.Data;

namespace Tesselor.Analytics;

/// <summary>Keeps the keys by which a crash report tells the table group, the last screen and the running level.</summary>
public sealed class FirebaseCrashlyticsTracker : Tracker
{
    static FirebaseSDKCrashlytics Crashlytics => FirebaseSDK.Instance.Crashlytics;

    public override void Init()
    {
        // Firebase is never started on Amazon, so listening would be wasted there.
        if (Util.GetIapProvider() != IapProvider.Amazon)
            RegisterEvents();
    }

    protected override void RegisterEvents()
    {
        Listen(TrackEventType.AppOpen, OnAppOpen);
        Listen<ScreenTrackEvent>(TrackEventType.Screen, OnScreen);
        Listen(TrackEventType.LevelStart, OnLevelStart);
        Listen(TrackEventType.LevelFinish, OnLevelFinish);
        Listen(TrackEventType.LevelQuit, OnLevelQuit);
    }

    static void OnAppOpen() => Crashlytics.SetCustomKey("TableGroup", GameConfig.TableGroup);

    static void OnScreen(ScreenTrackEvent screen) =>
        Crashlytics.SetCustomKey("ScreenName", TrackHelper.ChangeUI2ScreenName(screen.Name ?? ""));

    static void OnLevelStart() => SetLevel(TrackHelper.GetRunningPuzzleLevel(), TrackHelper.GetRunningPuzzleMd5());

    static void OnLevelFinish() => SetLevel(0, "");

    static void OnLevelQuit() => SetLevel(0, "");

    /// <summary>
    /// Both keys change together. Level 0 stands for no running level, and a negative one for a
    /// daily challenge.
    /// </summary>
    static void SetLevel(int level, string md5)
    {
        Crashlytics.SetCustomKey("Level", level);
        Crashlytics.SetCustomKey("LevelMd5", md5);
    }
}
