using Tesselor.Data;

namespace Tesselor.Store;

public enum AppUpdateType { None, ForceUpdate, Update }

/// <summary>Asks for a newer version: at every launch when it is required, once a day when it is only suggested.</summary>
public sealed class UpdateAppLogic
{
    static OtherData Other => DataMng.Instance.OtherData;

    static (int Suggested, int Forced) Versions => (Util.GetIapProvider(), AppConfig.VersionConfig) switch
    {
        (IapProvider.Apple, var config) => (config.AppleSuggestVersion, config.AppleForceVersion),
        (IapProvider.GP, var config) => (config.GPSuggestVersion, config.GPForceVersion),
        (IapProvider.Amazon, var config) => (config.AmazonSuggestVersion, config.AmazonForceVersion),
        _ => default,
    };

    public AppUpdateType GetUpdateType() => Versions switch
    {
        { Forced: > AppConfig.Version } => AppUpdateType.ForceUpdate,
        { Suggested: > AppConfig.Version } when DateTimeUtil.CalcDiffDay(Other.UpdateShowTime, DateTimeUtil.Now) > 0 =>
            AppUpdateType.Update,
        _ => AppUpdateType.None,
    };

    /// <summary>Whether the store has a newer version, asked about today or not.</summary>
    public bool IsNeedUpdate() => Versions is { Suggested: > AppConfig.Version } or { Forced: > AppConfig.Version };

    public bool IsNeedToShow() => GetUpdateType() != AppUpdateType.None;

    public bool ShowIfNeeded()
    {
        if (!IsNeedToShow())
            return false;
        Show();
        return true;
    }

    public void Show()
    {
        UIHelp.Open(UIName.UpdateAppUI);
        Other.UpdateShowTime = DateTimeUtil.Now;
        Other.Save();
    }

    public void UpdateApp() => NativeUtil.GoToStore();
}
