using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>The rules of the daily gift: when it is due, what it holds, and whether a video may double it.</summary>
public sealed class DailyRewardLogic
{
    /// <summary>Whoever watches this many videos a day is offered no more.</summary>
    const int EnoughVideos = 4;

    /// <summary>The row that was drawn last.</summary>
    public DailyBonusElement? TodayReward { get; private set; }

    /// <summary>What one claim of the last cash row pays.</summary>
    public int RewardCash { get; private set; }

    static PlayerData Player => DataMng.Instance.PlayerData;
    static OtherData Other => DataMng.Instance.OtherData;

    public bool IsNeedToShow() =>
        Player.Level >= GameConfig.DailyBonus.StartLevel
        && (HasPassed(Player.FirstAccessTime) || Player.Level >= GameConfig.DailyBonus.FirstDayLevel)
        && HasPassed(Other.LastDailyBonusTime);

    public void Show() => UIHelp.Open(UIName.DailyRewardUI);

    /// <summary>Draws one of the rows that suit the player's cash, or of all rows when none does.</summary>
    public DailyBonusElement GenerateTodayReward()
    {
        var rows = GameTable.GetTable<DailyBonusTable>().GetAllElement();
        var candidates = rows.Any(SuitsCash) ? rows.Where(SuitsCash).ToList() : [.. rows];
        var weights = candidates.ConvertAll(row => row.Weight);
        var gift = candidates[RandomHelper.GetRandomList(weights, 1, seed: App.Current.Random.Next())[0]];
        if (gift.Type == DailyBonusElement.CashType)
        {
            var ratio = LogicMng.Instance.UserTypeLogic.GetDailyBonusRatio();
            RewardCash = (int)(ratio * (int)(gift.Reward * GameConfig.UnitCashNum));
        }
        return TodayReward = gift;
    }

    /// <summary>Grants the drawn gift once, and gives the cash or the number of hints granted.</summary>
    /// <param name="isRVDouble">This is the second helping, earned with a video.</param>
    public int Claim(bool isRVDouble)
    {
        using var saves = StorageHelp.Together();
        int cash = 0, hints = 0;
        if (TodayReward is { Type: DailyBonusElement.CashType })
            Player.addCash(cash = RewardCash);
        else if (TodayReward is { Type: DailyBonusElement.HintType })
            Player.addItemNum(ItemType.RandomHint, hints = (int)TodayReward.Reward);

        if (isRVDouble)
        {
            new RewardedAdRewardTrackEvent { From = RewardedAdFrom.DailyRewardDouble, RewardCash = cash, RandomHintNum = hints }
                .Trigger();
        }
        else
        {
            var now = Other.LastDailyBonusTime = DateTimeUtil.Now;
            Other.Save();
            new DailyRewardTrackEvent { YmdDate = DCData.DayKey(now), RewardCash = cash, RandomHintNum = hints }.Trigger();
        }
        return cash + hints;
    }

    public bool IsShowRVDouble() =>
        GameConfig.Ad.RewardedVideo.IsDailyRewardDouble
        && !Player.IsBought
        && LogicMng.Instance.AdLogic.CalcLast7DayWatchRVAverage() < EnoughVideos;

    static bool HasPassed(DateTime day) => DateTimeUtil.CalcDiffDay(day, DateTimeUtil.Now) > 0;

    static bool SuitsCash(DailyBonusElement row) =>
        row.HintRatioConditionFrom * GameConfig.UnitCashNum < Player.Cash
        && Player.Cash <= row.HintRatioConditionTo * GameConfig.UnitCashNum;
}
