namespace Tesselor.Data;

/// <summary>A reward that has been earned and not yet handed over: its cash, and the kind of record that reports it.</summary>
public sealed class PromisedReward
{
    /// <summary>The type of the record that reports the payment, such as "ChapterReward".</summary>
    public string For = "";

    public int Cash;

    /// <summary>The record that reports the payment, or null for a reward of no kind known to this build.</summary>
    public TrackEvent? Report(int level) => For switch
    {
        TrackEventType.ChapterReward => new ChapterRewardTrackEvent { Chapter = 0, RewardCash = Cash },
        TrackEventType.RateReward => new RateRewardTrackEvent { Level = level, RewardCash = Cash },
        TrackEventType.UpdateVersionReward => new UpdateVersionRewardTrackEvent { RewardCash = Cash },
        _ => null,
    };
}
