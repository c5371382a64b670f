namespace Tesselor.Framework;

public enum RewardedAdFrom { LevelClear, ChapterClear, DCClear, GameButton, CloseIAPShop, DailyRewardDouble }

public enum InterstitialNotShowReason { None, Level, Interval, Remove, NoFill }

/// <summary>An interstitial was asked for, whether or not it showed.</summary>
public sealed class InterstitialAdTrackEvent() : TrackEvent(TrackEventType.InterstitialAd)
{
    public string? NetworkName { get; set; }
    public bool IsShow { get; set; }
    public InterstitialNotShowReason NotShowReason { get; set; }

    /// <summary>The time stamp of the request.</summary>
    public long ShowTime { get; set; }
}

/// <summary>A rewarded video was asked for, whether or not it paid.</summary>
public sealed class RewardedAdTrackEvent() : TrackEvent(TrackEventType.RewardedAd)
{
    public string? NetworkName { get; set; }

    /// <summary>The time stamp of the request.</summary>
    public long ShowTime { get; set; }

    /// <summary>The time stamp of the reward; 0 when none was earned.</summary>
    public long earnedRewardTime { get; set; }
}

/// <summary>A rewarded video paid.</summary>
public sealed class RewardedAdRewardTrackEvent() : TrackEvent(TrackEventType.RewardedAdReward)
{
    public RewardedAdFrom From { get; set; }
    public int RewardCash { get; set; }
    public int RandomHintNum { get; set; }
    public int TargetHintNum { get; set; }
}
