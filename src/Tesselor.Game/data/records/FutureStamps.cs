namespace Tesselor.Data;

/// <summary>
/// The time stamps that a wrong clock left ahead of the real time. The rules that count from them would stay asleep until
/// that time came, so once the clock is known to be right they count as now.
/// </summary>
public static class FutureStamps
{
    /// <summary>Moves every stamp that lies after now back to now, and saves the records that held one.</summary>
    public static void Mend()
    {
        var (now, milliseconds) = (DateTimeUtil.Now, DateTimeUtil.GetCurrentMillisecondsInUTC());
        var records = DataMng.Instance;
        var (player, other) = (records.PlayerData, records.OtherData);

        using var saves = StorageHelp.Together();
        if (ToNow(ref player.FirstAccessTime, now) | ToNow(ref player.PopAllowTrackingTime, now))
            player.Save();
        if (ToNow(ref other.LastDailyBonusTime, now)
            | ToNow(ref other.VideoRewardTime, now)
            | ToNow(ref other.RemoveAdTipTime, now)
            | ToNow(ref other.TurnNotificationTipTime, now)
            | ToNow(ref other.UpdateShowTime, now)
            | MendOffer(other, milliseconds)
            | MendVideoDays(other, DCData.DayKey(now)))
            other.Save();
    }

    static bool ToNow(ref DateTime stamp, DateTime now)
    {
        if (stamp <= now)
            return false;

        stamp = now;
        return true;
    }

    // An offer that runs counts from its start, and one that was bought from its end.
    static bool MendOffer(OtherData other, long now)
    {
        var length = other.OfferIAPName == "" ? 0 : GameConfig.OfferDuration;
        if (other.OfferEndTimestamp <= now + length)
            return false;

        other.OfferEndTimestamp = now + length;
        return true;
    }

    // Videos counted on a day yet to come were watched by now.
    static bool MendVideoDays(OtherData other, string today)
    {
        var ahead = other.RVDateCounts.FindAll(day => string.CompareOrdinal(day.Date, today) > 0);
        if (ahead is [])
            return false;

        other.RVDateCounts.RemoveAll(ahead.Contains);
        var count = ahead.Sum(day => day.Count);
        if (other.RVDateCounts.Find(day => day.Date == today) is { } entry)
            entry.Count += count;
        else
            other.RVDateCounts.Add(new() { Date = today, Count = count });
        return true;
    }
}
