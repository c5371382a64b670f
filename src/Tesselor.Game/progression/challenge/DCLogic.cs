using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>The daily challenge: five steps a day earn stars, and the days played earn three boxes a month.</summary>
public sealed class DCLogic
{
    public const int MostStars = 3;

    static DCData Challenge => DataMng.Instance.DCData;
    static PlayerData Player => DataMng.Instance.PlayerData;

    public bool isUnlocked() => Player.Level >= GameConfig.DC.UnlockLevel;

    public bool isTodayNotStarted() => isUnlocked() && Challenge.LastPlayYMD != DCData.DayKey(DateTimeUtil.Now);

    public int GetStarNum(DateTime date) => StarsFor(Challenge.GetLevel(DCData.DayKey(date)));

    /// <summary>The stars of a day on which so many steps are finished.</summary>
    public static int StarsFor(int steps) => steps switch
    {
        >= DCData.StepsPerDay => MostStars,
        >= 3 => 2,
        >= 1 => 1,
        _ => 0,
    };

    public bool isDayFinished(DateTime date) => GetStarNum(date) == MostStars;

    /// <summary>Whether the day stays open once it has passed, because it was bought or started.</summary>
    public bool isBuyExpire(DateTime date) => Challenge.isBuy(DCData.DayKey(date));

    /// <summary>Opens a past day, for cash unless it is open already. False when the cash is short.</summary>
    public bool playExpire(DateTime date)
    {
        if (isBuyExpire(date))
            return true;

        using var saves = StorageHelp.Together();
        if (!Player.delCash(GameConfig.DC.ExpireCash))
            return false;

        var day = DCData.DayKey(date);
        Challenge.setBuy(day);
        Challenge.Save();
        new DCPlayExpireTrackEvent { YmdDate = day, CostCash = GameConfig.DC.ExpireCash }.Trigger();
        return true;
    }

    /// <summary>The days of the date's month on which at least one step is finished.</summary>
    public int getMonthStarNum(DateTime date) => Challenge.DaysPlayed(DCData.MonthKey(date));

    /// <summary>The month's boxes in order: the played days that each needs, and the cash that it pays.</summary>
    public OrderedDictionary<int, int> getMonthRewardsRequire(DateTime date) => GameConfig.DC.MonthBoxes(date);

    public DCRewardStatus GetDCRewardStatus(DateTime date, int boxIdx)
    {
        if (Challenge.IsClaimBox(DCData.MonthKey(date), boxIdx))
            return DCRewardStatus.Claimed;

        var earned = GameConfig.DC.BoxesEarned(date, getMonthStarNum(date));
        return boxIdx < earned ? DCRewardStatus.CanClaim : DCRewardStatus.CannotClaim;
    }

    /// <summary>Pays a box that has been earned, and gives the cash paid.</summary>
    public int ClaimMonthReward(DateTime date, int boxIdx)
    {
        if (GetDCRewardStatus(date, boxIdx) != DCRewardStatus.CanClaim)
            return 0;

        var month = DCData.MonthKey(date);
        var cash = getMonthRewardsRequire(date).GetAt(boxIdx).Value;
        using var saves = StorageHelp.Together();
        Challenge.AddClaimBox(month, boxIdx);
        Challenge.Save();
        Player.addCash(cash);
        new DCRewardTrackEvent { MonthIdx = $"{month}_{boxIdx}", RewardCash = cash }.Trigger();
        return cash;
    }
}
