/*
 * Turns records of gains and spendings into the events cash_get, cash_consume, item_get and
 * item_consume. A handler picks a type, which says why the balance moved, and a param, which
 * narrows it to a day, a part or a chapter, for example. LogCash and LogItem then read the balance
 * at that moment and add the level context. So a record must be triggered after the balance has
 * changed, or the figure after the change would be the old one.
 */
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Analytics;

// Where cash and items come from, and where they go. The balances already include the change.
public sealed partial class TAEventTracker
{
    static void OnPlayerInit(PlayerInitTrackEvent stock)
    {
        // The opening stock is logged without a check on the amounts, so 0 hints still make an
        // item_get of 0.
        LogCashGet("init", "", stock.RewardCash);
        LogItemGet(ItemKind.RandomHint, "init", "", stock.RandomHintNum);
        LogItemGet(ItemKind.TargetHint, "init", "", stock.TargetHintNum);
    }

    static void OnRandomHint(RandomHintTrackEvent hint) =>
        LogUse(ItemKind.RandomHint, "randomHint", hint.IsUseCash, hint.CostCash);

    static void OnTargetHint(TargetHintTrackEvent hint) =>
        LogUse(ItemKind.TargetHint, "targetHint", hint.IsUseCash, hint.CostCash);

    static void OnDCPlayExpire(DCPlayExpireTrackEvent day) => LogCashConsume("dcPlayExpire", day.YmdDate, day.CostCash);

    static void OnPartUnlock(PartUnlockTrackEvent part) =>
        LogCashConsume("partUnlock", AnalyticsText.Of(part.PartId), part.CostCash);

    static void OnDailyReward(DailyRewardTrackEvent gift)
    {
        // A gift is logged as hints or as cash, not as both: 1 hint and 50 cash log only the hint.
        // Without a hint the cash is logged, even at 0.
        if (gift.RandomHintNum > 0)
            LogItemGet(ItemKind.RandomHint, "daily", gift.YmdDate, gift.RandomHintNum);
        else
            LogCashGet("daily", gift.YmdDate, gift.RewardCash);
    }

    static void OnChapterReward(ChapterRewardTrackEvent box) =>
        LogCashGet("chapter", AnalyticsText.Of(box.Chapter), box.RewardCash);

    static void OnRewardedAdReward(RewardedAdRewardTrackEvent video)
    {
        var from = video.From.ToString();
        LogCashGet("rewardedAd", from, video.RewardCash);
        LogAnyItems("rewardedAd", from, video.RandomHintNum, video.TargetHintNum);
    }

    static void OnRateReward(RateRewardTrackEvent reward) =>
        LogCashGet("rate", AnalyticsText.Of(reward.Level), reward.RewardCash);

    static void OnDCReward(DCRewardTrackEvent box) => LogCashGet("dc", box.MonthIdx, box.RewardCash);

    static void OnUpdateVersionReward(UpdateVersionRewardTrackEvent reward) =>
        LogCashGet("updateVersion", AnalyticsText.Of(AppConfig.Version), reward.RewardCash);

    static void OnATTReward(ATTRewardTrackEvent reward) =>
        LogAnyGains("att", "", reward.RewardCash, reward.RandomHintNum, reward.TargetHintNum);

    /// <summary>
    /// Serves rewards that may mix cash and hints, and logs each amount above 0: 100 cash, 0 random
    /// and 2 target hints give cash_get 100 and item_get 2.
    /// </summary>
    static void LogAnyGains(string type, string? param, int cash, int randomHints, int targetHints)
    {
        if (cash > 0)
            LogCashGet(type, param, cash);
        LogAnyItems(type, param, randomHints, targetHints);
    }

    static void LogAnyItems(string type, string? param, int randomHints, int targetHints)
    {
        if (randomHints > 0)
            LogItemGet(ItemKind.RandomHint, type, param, randomHints);
        if (targetHints > 0)
            LogItemGet(ItemKind.TargetHint, type, param, targetHints);
    }

    static void LogUse(ItemKind kind, string type, bool isUseCash, int cost)
    {
        // With no puzzle running, neither dc nor regular would fit as the param, so the use is not
        // logged.
        var puzzle = TrackHelper.GetRunningPuzzleType();
        if (puzzle == PuzzleType.None)
            return;

        var param = puzzle == PuzzleType.DC ? "dc" : "regular";
        // A hint is paid for in cash, at its cost, or with one from the stock. The type is the
        // same for both, so the flow tells them apart.
        if (isUseCash)
            LogCashConsume(type, param, cost);
        else
            LogItemConsume(kind, type, param, 1);
    }

    static void LogCashGet(string type, string? param, int num) => LogCash("cash_get", type, param, num);

    static void LogCashConsume(string type, string? param, int num) => LogCash("cash_consume", type, param, num);

    static void LogItemGet(ItemKind kind, string type, string? param, int num) => LogItem("item_get", kind, type, param, num);

    static void LogItemConsume(ItemKind kind, string type, string? param, int num) =>
        LogItem("item_consume", kind, type, param, num);

    /// <summary>
    /// The flow is both the event's name and the stem of its amount: cash_get carries
    /// cash_get_amount. A null param is dropped by TAHelp before sending.
    /// </summary>
    static void LogCash(string flow, string type, string? param, int num) => TAHelp.Track(flow,
        new Properties { [flow + "_amount"] = num, ["cash_change_after"] = Player.Cash }
        + LevelContext
        + new Properties { ["type"] = type, ["param"] = param });

    static void LogItem(string flow, ItemKind kind, string type, string? param, int num) => TAHelp.Track(flow,
        new Properties { [flow + "_amount"] = num, ["item_change_after"] = TrackHelper.GetItemNumByKind(kind) }
        + LevelContext
        + new Properties { ["kind"] = kind.ToString(), ["type"] = type, ["param"] = param });
}
