using Tarnwick;
using Tarnwick.Ad;
using Tesselor.Ads;
using Tesselor.Analytics;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tools;

namespace Tesselor.Framework;

/// <summary>Starts the game up behind the loading screen, and tells it when the app comes, goes and quits.</summary>
public sealed class GameStart : Node
{
    static readonly PerRun<bool> isStarted = new();
    static readonly PerRun<bool> firstOpen = new();
    static readonly PerRun<DateTime> startTime = new();

    readonly LoadingAnimToEventParams loading = new();

    /// <summary>Start-up has finished.</summary>
    public static bool IsStarted => isStarted.Value;

    /// <summary>This is the run that gave a new player the starting stock.</summary>
    public static bool isFirstOpen => firstOpen.Value;

    /// <summary>The local time at which start-up finished.</summary>
    public static DateTime GameStartTime => startTime.Value;

    /// <summary>Readies what everything else relies on: the saves' key, the clock and the audio.</summary>
    public static void InitCore()
    {
        StorageHelp.StorageKey = AppConfig.Keys.Storage;
        DateTimeUtil.IsDebug = AppConfig.debugMode;
        AudioMng.Instance.Init("Audio/Music/", "Audio/Sound/");
        NTPLocalTime.Instance.UpdateTimeOffsetFromNTP().Forget();
    }

    public static ISConfig GetISConfig() => ForStore(AppConfig.IS.Amazon, AppConfig.IS.GP, AppConfig.IS.Apple);

    public static AdMobConfig GetAdMobConfig() => ForStore(AppConfig.AdMob.Amazon, AppConfig.AdMob.GP, AppConfig.AdMob.Apple);

    protected override void OnStart() => StartUp().Forget();

    protected override void OnAppPause(bool paused) => Log.Info($"GameStart OnAppPause: {paused}");

    protected override void OnAppFocus(bool focused)
    {
        Log.Info($"GameStart OnAppFocus: {focused}");
        TrackEvent change = focused ? new EnterForegroundTrackEvent() : new EnterBackgroundTrackEvent();
        change.Trigger();
        NotificationManager.UnregisterAllNotifications();
        if (!focused)
            NotificationManager.RegisterNotifications();
    }

    protected override void OnAppQuit()
    {
        Log.Info("GameStart OnAppQuit");
        new ApplicationQuitTrackEvent().Trigger();
    }

    async Task StartUp()
    {
        InitCore();
        GMTools.StartGM();
        Util.CloseLogStackTrace();
        IOS14ATT.RequestTrackingAuthorization();
        UIHelp.Open(UIName.LoadingUI);
        // The steps below may all finish at once, and the loading screen should be seen before them.
        await Wait.NextFrame();

        await FirebaseSDK.Instance.Init();
        await RemoteConfigClient.Fetch();
        ReportProgress(0.4f);

        AdMng.Instance.Init(DataMng.Instance.PlayerData.Id, GetISConfig(), GetAdMobConfig());
        TrackMng.Instance.Init();
        ReportProgress(0.440625f);

        await GameTable.Init(GameTable.DefaultBundle);
        DataMngHelp.FixPlayerLevel();
        DataMng.Instance.LevelSaveData.DropIdleChallengeBoards(DataMng.Instance.DCData);
        ReportProgress(0.66875f);

        firstOpen.Value = DataMngHelp.SetDefault();
        LogicMng.Instance.Init();
        LogicMng.Instance.SettingLogic.StartAudioBySetting();
        UIHelp.UpdateLogicCashToDisplay();
        NotificationManager.UnregisterAllNotifications();
        MendStamps().Forget();
        startTime.Value = DateTimeUtil.Now;
        ReportProgress(0.96875f);

        isStarted.Value = true;
        new AppOpenTrackEvent().Trigger();
        // Only the launch's own record gives the analytics what each of its events carries, so its reports of what it pays
        // come after it. Until then the rewards stay owed in the save.
        DataMngHelp.KeepPromises();
    }

    /// <summary>Once a time server has set the clock, no stamp that a wrong clock left ahead may hold a rule back.</summary>
    static async Task MendStamps()
    {
        if (await NTPLocalTime.Instance.Query && !DateTimeUtil.IsDebug)
            FutureStamps.Mend();
    }

    void ReportProgress(float progress)
    {
        loading.progress = progress;
        QelEventManager.Instance.SendEventMessage(QelEventName.LoadingAnimTo, loading);
    }

    static T ForStore<T>(T amazon, T gp, T apple) => Util.GetIapProvider() switch
    {
        IapProvider.Amazon => amazon,
        IapProvider.GP => gp,
        _ => apple,
    };
}
