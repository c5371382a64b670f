using Tesselor.Analytics;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Asks for a rating at three levels of the main line, until the player has given one.</summary>
public sealed class RateLogic
{
    static PlayerData Player => DataMng.Instance.PlayerData;

    public void Init() { }

    // The first request has to come before the first interstitial has spoilt the mood; otherwise none is made.
    public bool IsNeedToShow() => !Player.IsRated
        && GameConfig.Rate.PopLevels[0] < GameConfig.Ad.Interstitial.Level
        && GameUtils.GetLevelKind() == LevelKind.Regular
        && GameConfig.Rate.PopLevels.Contains(Player.Level);

    public string GetUIName() => Util.GetIapProvider() == IapProvider.Amazon ? UIName.RateCashUI : UIName.RateUI;

    public void Show()
    {
        UIHelp.Open(GetUIName());
        NativeUtil.PrepareRate();
    }

    /// <summary>Counts the player as having rated, and perhaps leads on to the store's own form.</summary>
    public void Rate(bool isToRate)
    {
        if (isToRate)
            NativeUtil.Rate();
        Player.IsRated = true;
        Player.Save();
    }

    /// <summary>Pays the reward for a rating, and gives its amount.</summary>
    public int Collect() => Player.KeepPromise(TrackEventType.RateReward);
}
