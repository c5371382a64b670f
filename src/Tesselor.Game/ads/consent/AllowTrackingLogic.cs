using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>Asks for tracking consent where the platform needs it, and rewards it once.</summary>
public sealed class AllowTrackingLogic
{
    static PlayerData Player => DataMng.Instance.PlayerData;

    static bool IsRewardOnOffer => !Player.HasGotTrackingReward && Player.Level >= GameConfig.TrackingPopLevel;

    /// <summary>There is nothing to prepare: all of the state is in the player's record.</summary>
    public void Init() { }

    /// <summary>Whether the flow applies to this player.</summary>
    public bool isShowWidget() => IOS14ATT.GetNeedIOS14ATT() && IsRewardOnOffer;

    /// <summary>Whether the popup is due. Asking starts the pause until the next one, and lets the badge show.</summary>
    public bool checkPopAllowTracking()
    {
        if (!isShowWidget())
            return false;

        var now = DateTimeUtil.Now;
        var isDue = DateTimeUtil.CalcDiffDay(Player.PopAllowTrackingTime, now) >= GameConfig.TrackingPopIntervalDay;
        if (isDue)
            Player.PopAllowTrackingTime = now;
        Player.HasPopTracking = true;
        Player.Save();
        return isDue;
    }

    /// <inheritdoc cref="checkPopAllowTracking"/>
    public bool IsNeedToShow() => checkPopAllowTracking();

    /// <summary>Whether the reward is due: the player has agreed both in the game's dialog and in the system's.</summary>
    public bool checkPopAllowTrackingReward() => IsRewardOnOffer && Player.HasSetTracking && IOS14ATT.IsAuthorized;

    /// <summary>Opens the consent dialog, and brings the badges of the screens beneath it up to date.</summary>
    public void Show()
    {
        var badges = new[] { UIName.MainUI, UIName.LevelClearUI }
            .SelectMany(name => UIManager.Instance.GetUIByName(name)?.Descendants().OfType<TrackingWidget>() ?? [])
            .ToList();
        AllowTrackingUI.Show(okAction: RefreshBadges);
        RefreshBadges();

        void RefreshBadges() => badges.ForEach(badge => badge.refreshView());
    }

    /// <summary>Grants the reward, unless the player has had it.</summary>
    public void setRewardToPlayer()
    {
        if (Player.HasGotTrackingReward)
            return;

        using var saves = StorageHelp.Together();
        Player.HasGotTrackingReward = true;
        var record = new ATTRewardTrackEvent();
        foreach (var reward in GameConfig.trackingRewardList)
        {
            switch (reward.type)
            {
                case RewardType.Cash:
                    Player.addCash(reward.count);
                    record.RewardCash = reward.count;
                    break;
                case RewardType.Hint:
                    Player.addItemNum(ItemType.RandomHint, reward.count);
                    record.RandomHintNum = reward.count;
                    break;
                case RewardType.Hammer:
                    Player.addItemNum(ItemType.TargetHint, reward.count);
                    record.TargetHintNum = reward.count;
                    break;
            }
        }
        record.Trigger();
    }
}
