namespace Tesselor.Data;

/// <summary>Sorts the player by whether they have paid and have cash, and scales rewards to suit.</summary>
public sealed class UserTypeLogic
{
    const int PayingRow = 1;
    const int FreeRow = 2;

    static PlayerData Player => DataMng.Instance.PlayerData;

    public new UserType GetType() => (Player.IsBought, HasCash: Player.Cash >= GameConfig.UnitCashNum) switch
    {
        (true, true) => UserType.HasCashPayUser,
        (true, false) => UserType.NoCashPayUser,
        (false, true) => UserType.HasCashFreeUser,
        (false, false) => UserType.NoCashFreeUser,
    };

    /// <summary>A multiplier for the daily gift, drawn anew on each call.</summary>
    public float GetDailyBonusRatio() => DrawRatio(row => row.DailyBonusRatio);

    /// <summary>A multiplier for a chapter's reward, drawn anew on each call.</summary>
    public float GetChapterBonusRatio() => DrawRatio(row => row.ChapterBonusRatio);

    // A table that lacks the row leaves the reward as it is.
    static float DrawRatio(Func<UserTypeElement, float[]> column)
    {
        var row = GameTable.GetTable<UserTypeTable>().GetElement(Player.IsBought ? PayingRow : FreeRow);
        var ratio = row is not null && column(row) is [var low, var high, ..] ? App.Current.Random.Between(low, high) : 1;
        return ratio * GetAdjustRatio();
    }

    static float GetAdjustRatio()
    {
        var units = (float)Player.Cash / GameConfig.UnitCashNum;
        var rows = GameTable.GetTable<CashRewardAdjustTable>().GetAllElement();
        return (rows.Find(row => row.HintRatio >= units) ?? rows.LastOrDefault())?.RewardRatio ?? 1;
    }
}

public enum UserType { HasCashPayUser, NoCashPayUser, HasCashFreeUser, NoCashFreeUser }
