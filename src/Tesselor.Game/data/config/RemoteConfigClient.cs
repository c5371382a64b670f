/*
 * Sends attributes of the player and the app to the remote configuration service, and records
 * whether real values came back. Fetch clears the flags, subscribes ApplyRemoteSettings, sends the
 * request and waits for IsFetchDone or the deadline. RemoteConfigParam reads the service's values
 * only while IsFetchValueOK is true; until then its callers get their defaults.
 */
namespace Tesselor.Data;

/// <summary>Asks for the remote configuration, once a launch.</summary>
public static class RemoteConfigClient
{
    const float PatienceSeconds = 5;

    static readonly PerRun<RemoteConfigLocalData> LocalData = new(LoadLocalData);
    static readonly PerRun<bool> IsFetchDone = new();
    static readonly PerRun<bool> isFetchValueOK = new();

    /// <summary>Values have arrived, from the service's server or from its cache.</summary>
    public static bool IsFetchValueOK => isFetchValueOK.Value;

    static IRemoteConfig Service => App.Service<IRemoteConfig>();

    /// <summary>Ends with the answer or after five seconds. A later answer still takes effect.</summary>
    public static async Task Fetch()
    {
        Log.Info("RemoteConfig fetch starts");
        // Cleared before the request goes out, so that an answer that comes at once isn't wiped.
        IsFetchDone.Value = isFetchValueOK.Value = false;
        // Stays subscribed when the wait runs out, which is how a late answer still raises the
        // flags.
        Service.FetchCompleted += ApplyRemoteSettings;
        Service.SetCustomUserId(DataMng.Instance.PlayerData.Id);
        Service.Fetch(GetUserAttributes(), GetAppAttributes());

        var start = DateTimeUtil.GetCurrentMillisecondsInUTC();
        var deadline = App.Current.Time.Now + PatienceSeconds;
        await Wait.Until(() => IsFetchDone.Value || App.Current.Time.Now >= deadline);
        Log.Info($"RemoteConfig fetch took {DateTimeUtil.GetCurrentMillisecondsInUTC() - start} ms");
    }

    static UserAttributes GetUserAttributes()
    {
        var attributes = new UserAttributes(DataMng.Instance.PlayerData.Level, DataMng.Instance.StatData.Dollar);
        Util.PrintJsonStr(attributes, "RemoteConfig user: ");
        return attributes;
    }

    static AppAttributes GetAppAttributes()
    {
        var attributes = new AppAttributes(
            $"{Util.GetIapProvider()}", LocalData.Value.InstallVersion, AppConfig.Version, LocalData.Value.FirstOpenTime);
        Util.PrintJsonStr(attributes, "RemoteConfig app: ");
        return attributes;
    }

    static RemoteConfigLocalData LoadLocalData()
    {
        var install = new RemoteConfigLocalData();
        DataMng.Load(ref install);
        // The code version is never 0, so 0 means that nothing has been stored yet. Only then are
        // the version and time written: an install made at 11 still reports 11 after an update to
        // 12.
        if (install.InstallVersion == 0)
        {
            install.InstallVersion = AppConfig.Version;
            install.FirstOpenTime = DateTimeUtil.GetCurrentMillisecondsInUTC();
            install.Save();
        }

        return install;
    }

    static void ApplyRemoteSettings(ConfigResponse response)
    {
        Log.Info($"RemoteConfig origin: {response.Origin}");
        // An answer of defaults ends the wait but doesn't raise the flag, nor does it lower one
        // that an earlier answer raised.
        if (response.Origin != ConfigOrigin.Default)
        {
            Log.Info($"RemoteConfig values: {Service.Json} assignment: {Service.AssignmentId}");
            isFetchValueOK.Value = true;
        }

        // Set last, so that IsFetchValueOK is already settled when the wait sees this.
        IsFetchDone.Value = true;
    }

    /// <summary>What was true when this install first asked.</summary>
    public sealed class RemoteConfigLocalData : SavedRecord
    {
        public int InstallVersion;

        /// <summary>Milliseconds since 1970, UTC.</summary>
        public long FirstOpenTime;
    }
}
