namespace Tesselor.Framework;

/// <summary>The gift box of the level-end screen paid.</summary>
public sealed class ChapterRewardTrackEvent() : TrackEvent(TrackEventType.ChapterReward)
{
    public int Chapter { get; set; }
    public int RewardCash { get; set; }
}

/// <summary>A launch paid the rewards that an earlier run had earned and ended too soon to hand over.</summary>
public sealed class PromisesKeptTrackEvent() : TrackEvent(TrackEventType.PromisesKept);

/// <summary>A month box was claimed.</summary>
public sealed class DCRewardTrackEvent() : TrackEvent(TrackEventType.DCReward)
{
    /// <summary>The month and the box's index from 0, such as "202612_1".</summary>
    public string? MonthIdx { get; set; }

    public int RewardCash { get; set; }
}

/// <summary>The daily gift was drawn.</summary>
public sealed class DailyRewardOpenTrackEvent() : TrackEvent(TrackEventType.DailyRewardOpen)
{
    public bool IsHaveRVDoubleButton { get; set; }
    public int DailyBonusId { get; set; }
}

/// <summary>The daily gift was claimed.</summary>
public sealed class DailyRewardTrackEvent() : TrackEvent(TrackEventType.DailyReward)
{
    public string? YmdDate { get; set; }
    public int RewardCash { get; set; }
    public int RandomHintNum { get; set; }
}

/// <summary>The player asked to double the daily gift with a video.</summary>
public sealed class DailyRewardRVClickTrackEvent() : TrackEvent(TrackEventType.DailyRewardRVClick);

/// <summary>The reward for rating the game was collected.</summary>
public sealed class RateRewardTrackEvent() : TrackEvent(TrackEventType.RateReward)
{
    public int Level { get; set; }
    public int RewardCash { get; set; }
}

/// <summary>The reward for updating the game was collected.</summary>
public sealed class UpdateVersionRewardTrackEvent() : TrackEvent(TrackEventType.UpdateVersionReward)
{
    public int RewardCash { get; set; }
}

/// <summary>The reward for the tracking consent was paid.</summary>
public sealed class ATTRewardTrackEvent() : TrackEvent(TrackEventType.ATTReward)
{
    public int RewardCash { get; set; }
    public int RandomHintNum { get; set; }
    public int TargetHintNum { get; set; }
}
