using Tesselor.Data;

namespace Tarnwick;

/// <summary>Starts Firebase, and holds the gate that every call on it has to pass.</summary>
public sealed class FirebaseSDK
{
    /// <summary><see cref="None"/> lasts while the dependencies are being checked.</summary>
    public enum InitStatus { None, Fail, Succ }

    const int ABTestCount = 10;
    const int LongestUserId = 36;

    static readonly PerRun<FirebaseSDK> instance = new(() => new FirebaseSDK());

    public readonly FirebaseSDKAnalytics Analytics = new();
    public readonly FirebaseSDKCrashlytics Crashlytics = new();

    FirebaseLocalData LocalData = new();
    InitStatus status = InitStatus.Fail;

    FirebaseSDK() { }

    public static FirebaseSDK Instance => instance.Value;

    /// <summary>Tells whether Firebase is usable, which it never is on the Amazon build.</summary>
    public async Task<bool> Init()
    {
        if (Util.GetIapProvider() == IapProvider.Amazon || !await CheckAndFixDependencies())
            return false;

        InitAll();
        return true;
    }

    /// <summary>The gate: waits while the check runs, then tells whether it succeeded.</summary>
    public async Task<bool> IsInitSucc()
    {
        if (status == InitStatus.None)
            await AsyncHelp.WaitUntil(() => status != InitStatus.None);
        return status == InitStatus.Succ;
    }

    /// <summary>The groups that the remote configuration puts the player in, in the order of the tests.</summary>
    public List<string> GetABTestGroups()
    {
        List<string> groups = [];
        for (var test = 0; test < ABTestCount; test++)
        {
            if (RemoteConfigParam.GetString($"ABTest{test}Group", "") is { Length: > 0 } group)
                groups.Add(group);
        }
        return groups;
    }

    public void SetPlayerId(string playerId)
    {
        var id = playerId[..Math.Min(playerId.Length, LongestUserId)];
        Analytics.SetUserId(id);
        Crashlytics.SetUserId(id);
    }

    /// <summary>Sends the groups to the game's server, one after the other.</summary>
    public async Task ReportABTestGroup()
    {
        foreach (var group in GetABTestGroups())
            await GameNetwork.Instance.Save("A_ABTestGroup", new() { ["abTestGroup"] = group }, isAddExtra: false);
    }

    /// <summary>Makes a call once the gate lets it through, or drops it. The caller neither waits nor sees its error.</summary>
    internal static void Gated(Action call)
    {
        Pass().Forget();

        async Task Pass()
        {
            if (await Instance.IsInitSucc())
                call();
        }
    }

    static async Task<bool> AreDependenciesAvailable()
    {
        string obstacle;
        try
        {
            var found = await App.Service<IAppAnalytics>().CheckDependencies();
            if (found == DependencyStatus.Available)
                return true;
            obstacle = found.ToString();
        }
        catch (Exception error)
        {
            obstacle = error.Message;
        }

        Log.Error("Could not resolve all Firebase dependencies: " + obstacle);
        return false;
    }

    async Task<bool> CheckAndFixDependencies()
    {
        status = InitStatus.None;
        status = await AreDependenciesAvailable() ? InitStatus.Succ : InitStatus.Fail;
        Log.Info("FirebaseSDK status: " + status);
        return await IsInitSucc();
    }

    void InitAll()
    {
        Analytics.Init();
        Crashlytics.Init();
        SetUserProperties();
    }

    void SetUserProperties()
    {
        DataMng.Load(ref LocalData);
        if (LocalData.FirstOpenTime == 0)
        {
            LocalData.FirstOpenTime = DateTimeUtil.GetCurrentMillisecondsInUTC();
            LocalData.Save();
            Analytics.SetUserProperty("InstallVersion", AppConfig.Version);
            Analytics.SetUserProperty("FirstOpenTime", LocalData.FirstOpenTime);
            Analytics.SetUserProperty("Level", 0);
            Analytics.SetUserProperty("Dollar", 0f);
        }
        Analytics.SetUserProperty("Version", AppConfig.Version);
    }

    public sealed class FirebaseLocalData : SavedRecord
    {
        /// <summary>When Firebase first started on this install, in milliseconds since 1970 UTC; 0 until then.</summary>
        public long FirstOpenTime;
    }
}
