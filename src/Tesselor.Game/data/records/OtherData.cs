namespace Tesselor.Data;

/// <summary>The times and counters of prompts, offers, ads and tutorials. Dates are local, and the minimum means never.</summary>
public sealed class OtherData : SavedRecord
{
    public int Version = 1;
    public DateTime LastDailyBonusTime;

    /// <summary>The day whose videos <see cref="VideoRewardCount"/> counts.</summary>
    public DateTime VideoRewardTime;

    public int VideoRewardCount;

    /// <summary>The dialog that offers a video may still open by itself.</summary>
    public bool IsRVShowMeAgain = true;

    public DateTime RemoveAdTipTime;
    public DateTime TurnNotificationTipTime;

    /// <summary>The step reached in each tutorial.</summary>
    public List<int> GuideSteps = [];

    public List<RVDateCount> RVDateCounts = [];
    public bool IsRegisterNotification;

    /// <summary>When the running offer ends or the last one ended, in milliseconds since 1970, UTC.</summary>
    public long OfferEndTimestamp;

    /// <summary>The product of the running offer; empty when none runs.</summary>
    public string OfferIAPName = "";

    /// <summary>The offers made since the player last took one.</summary>
    public int CurSaleDonnotBuyNum;

    public DateTime UpdateShowTime;

    /// <summary>The code version for which the update reward was last shown.</summary>
    public int UpdateRewardAppVersion;

    public string? CountryCode = "";

    /// <summary>The digest of the level table from which the main line was arranged.</summary>
    public string ChapterLevelTableMD5 = "";

    /// <summary>A lesson at a step below the first starts again; a count of an unknown day is dropped.</summary>
    public override bool Repair() =>
        Mend(ref GuideSteps, steps => steps.TrueForAll(step => step >= 0), GuideSteps.ConvertAll(step => Math.Max(step, 0)))
        | RVDateCounts.RemoveAll(day => day is null || !DCData.IsDayKey(day.Date)) > 0;
}

/// <summary>The rewarded videos finished on one day.</summary>
public sealed class RVDateCount
{
    /// <summary>The day, as "yyyyMMdd".</summary>
    public string Date = "";

    public int Count;
}
