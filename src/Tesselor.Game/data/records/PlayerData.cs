using System.Text.Json.Serialization;

namespace Tesselor.Data;

/// <summary>The player's progress, wallet and identity.</summary>
public sealed class PlayerData : SavedRecord
{
    public const int curVersion = 2;

    const int ItemKinds = (int)ItemType.TargetHint + 1;

    public int Version = curVersion;

    /// <summary>One more than the number of levels finished on the arranged main line.</summary>
    public int LevelIdFromMain = 1;

    /// <summary>Whether each chapter level is finished, by id.</summary>
    public Dictionary<int, bool> LevelStatus = [];

    /// <summary>The chapters opened with cash.</summary>
    public List<int> OpenChapter = [];

    public int Cash;

    /// <summary>Rewards that have been earned, and that a screen is about to hand over. A launch pays what is left.</summary>
    public List<PromisedReward> Promises = [];

    /// <summary>What an earlier build owed, as one sum. Loading turns it into <see cref="Promises"/>.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int PromisedCash;

    /// <summary>The store's transactions whose consumables have been granted.</summary>
    public List<string> GrantedTransactions = [];

    /// <summary>The stock of each <see cref="ItemType"/>.</summary>
    public int[] ItemNums = [0, 0];

    /// <summary>The help on turning pieces has yet to be shown.</summary>
    public bool FirstEnterRotate = true;

    public DateTime FirstAccessTime;
    public bool HasGotTrackingReward;
    public bool HasSetTracking;
    public DateTime PopAllowTrackingTime;
    public bool HasPopTracking;

    string _UserId = "";
    string _Id = "";
    bool _isRated, _isBought, _isRemoveAd;

    /// <summary>The level reached. Reading it moves the arranged main line past levels finished elsewhere.</summary>
    public int Level
    {
        get
        {
            if (GameConfig.LevelNavigation != LevelNavigation.None)
                return CountFinishedLevels() + 1;
            if (UIManager.Instance.GetUIByName(UIName.LoadingUI) is not null)
                return LevelIdFromMain;

            var reached = CountFinishedLevels() + 1;
            if (reached > LevelIdFromMain)
                CatchUpMainLine(reached);
            return Math.Max(reached, LevelIdFromMain);
        }
    }

    /// <summary>The device's identifier as it was at the first read.</summary>
    public string UserId
    {
        get => Fixed(ref _UserId, Util.GetUniqueId);
        set => _UserId = value;
    }

    /// <summary>The player's identifier, made up at the first read.</summary>
    public string Id
    {
        get => Fixed(ref _Id, Util.GenUUID);
        set => _Id = value;
    }

    public bool IsRated
    {
        get => _isRated;
        set => SetAndTrack(ref _isRated, value, new SetRatedTrackEvent { IsRated = value });
    }

    /// <summary>The player has made a purchase.</summary>
    public bool IsBought
    {
        get => _isBought;
        set => SetAndTrack(ref _isBought, value, new SetBoughtTrackEvent { IsBought = value });
    }

    public bool IsRemoveAd
    {
        get => _isRemoveAd;
        set => SetAndTrack(ref _isRemoveAd, value, new SetRemoveAdTrackEvent { IsRemoveAd = value });
    }

    [JsonIgnore]
    public int RandomHintNum
    {
        get => getItemNum(ItemType.RandomHint);
        set => ItemNums[(int)ItemType.RandomHint] = value;
    }

    [JsonIgnore]
    public int TargetHintNum
    {
        get => getItemNum(ItemType.TargetHint);
        set => ItemNums[(int)ItemType.TargetHint] = value;
    }

    /// <summary>Grants cash and saves. The cash bar is the caller's to refresh, whatever the flag says.</summary>
    public void addCash(int cash, bool isDisplayUpdate = false)
    {
        Cash = int.CreateSaturating((long)Cash + cash);
        Save();
    }

    /// <summary>
    /// Notes a reward that is paid a little later, so that leaving the game meanwhile doesn't lose it. The reward is the
    /// type of the record that reports its payment, such as <see cref="TrackEventType.ChapterReward"/>. The caller saves.
    /// </summary>
    public void Promise(string reward, int cash) => Promises.Add(new() { For = reward, Cash = cash });

    /// <summary>
    /// Pays the oldest promise of a reward, saves, and reports the payment: both happen once, wherever the promise is kept.
    /// Gives the cash paid, which is 0 when the reward was not owed.
    /// </summary>
    public int KeepPromise(string reward)
    {
        var index = Promises.FindIndex(promise => promise.For == reward);
        if (index < 0)
            return 0;

        var promise = Promises[index];
        Promises.RemoveAt(index);
        addCash(promise.Cash);
        if (promise.Report(Level) is { } report)
            report.Trigger();
        else
            Log.Warning($"Paid {promise.Cash} cash promised for \"{promise.For}\", which nothing reports");
        return promise.Cash;
    }

    /// <summary>Pays every reward that is still owed. Gives whether any was.</summary>
    public bool KeepPromises()
    {
        var isOwed = Promises.Count > 0;
        while (Promises is [var first, ..])
            KeepPromise(first.For);
        return isOwed;
    }

    /// <summary>Spends cash, refreshes the cash bar and saves, unless the cash is short. A negative price is free.</summary>
    public bool delCash(int cash)
    {
        if (Cash < cash)
            return false;

        Cash -= Math.Max(cash, 0);
        UIHelp.UpdateLogicCashToDisplay();
        Save();
        return true;
    }

    public int getItemNum(ItemType type) => ItemNums[(int)type];

    /// <summary>Grants items and saves.</summary>
    public void addItemNum(ItemType type, int num) => ChangeItemNum(type, num);

    /// <summary>Spends items and saves. The caller checks the stock first.</summary>
    public void delItemNum(ItemType type, int num) => ChangeItemNum(type, -(long)num);

    public int CountFinishedLevels()
    {
        var count = 0;
        foreach (var isFinished in LevelStatus.Values)
            count += isFinished ? 1 : 0;
        return count;
    }

    /// <summary>
    /// An earlier build kept only the sum that it owed. It owed each reward once at most, since a launch paid them all, so
    /// the sum tells them apart.
    /// </summary>
    public override void AfterLoad()
    {
        (string Reward, int Cash)[] rewards =
        [
            (TrackEventType.RateReward, GameConfig.Rate.Cash),
            (TrackEventType.UpdateVersionReward, GameConfig.UpdateVersionRewardCash),
            (TrackEventType.ChapterReward, GameConfig.ChapterReward),
        ];
        foreach (var (reward, cash) in rewards)
        {
            if (PromisedCash < cash)
                continue;
            Promise(reward, cash);
            PromisedCash -= cash;
        }

        if (PromisedCash > 0)
            Promise("", PromisedCash);
        PromisedCash = 0;
    }

    /// <summary>
    /// A main-line level below the first is set to the one that the finished levels give, which the main line keeps it
    /// equal to, so that the mend moves no level on. A count that is missing is none, and so is a debt: no rule can
    /// take cash below nothing, nor promise a reward that takes some.
    /// </summary>
    public override bool Repair() =>
        Mend(ref LevelIdFromMain, level => level >= 1, CountFinishedLevels() + 1)
        | Mend(ref Cash, cash => cash >= 0, 0)
        | Promises.RemoveAll(promise => promise is not { Cash: > 0 }) > 0
        | Mend(ref ItemNums, counts => counts.Length >= ItemKinds, [.. ItemNums.Concat(new int[ItemKinds]).Take(ItemKinds)]);

    void ChangeItemNum(ItemType type, long change)
    {
        ItemNums[(int)type] = int.CreateSaturating(getItemNum(type) + change);
        Save();
    }

    string Fixed(ref string id, Func<string> create)
    {
        if (id == "")
        {
            id = create();
            Save();
        }

        return id;
    }

    void CatchUpMainLine(int level)
    {
        var arranged = DataMng.Instance.ArrangeLevelData;
        if (arranged.ArrangedLevel is [])
            return;

        using var saves = StorageHelp.Together();
        arranged.FinishHead(level - LevelIdFromMain);
        LevelIdFromMain = level;
        Save();
        arranged.Save();
    }
}
