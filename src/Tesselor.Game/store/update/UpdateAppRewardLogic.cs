using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Thanks a player whose save comes from an older version, once.</summary>
public sealed class UpdateAppRewardLogic
{
    static PlayerData Player => DataMng.Instance.PlayerData;
    static OtherData Other => DataMng.Instance.OtherData;

    public bool IsNeedToShow() =>
        !LogicMng.Instance.UpdateAppLogic.IsNeedUpdate() && Other.UpdateRewardAppVersion < AppConfig.Version;

    public bool ShowIfNeeded()
    {
        if (!IsNeedToShow())
            return false;
        Show();
        return true;
    }

    /// <summary>Opens the dialog. The reward counts as given from here on.</summary>
    public void Show()
    {
        using var saves = StorageHelp.Together();
        Other.UpdateRewardAppVersion = AppConfig.Version;
        Other.Save();
        Player.Promise(TrackEventType.UpdateVersionReward, GameConfig.UpdateVersionRewardCash);
        Player.Save();
        UIHelp.Open(UIName.UpdateAppRewardUI);
    }

    /// <summary>Pays the reward, and gives its amount.</summary>
    public int Collect() => Player.KeepPromise(TrackEventType.UpdateVersionReward);
}
