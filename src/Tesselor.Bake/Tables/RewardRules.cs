/*
 * Checks the rows of the reward tables, then works out from them how often a player who never pays
 * can afford a hint. Check must come through its row rules before CheckEconomy runs, because the
 * averages and divisions there rely on two-ended ratios, a first adjustment row and weights above
 * 0.
 */
using Tesselor.Data;

namespace Tesselor.Bake;

static class RewardRules
{
    const int Cash = 0, Hints = 1;
    const int PayingPlayer = 1, FreePlayer = 2;
    const int LevelsADay = 15, LevelsPerBox = 5;
    const int FewestLevelsPerHint = 3, MostLevelsPerHint = 9;

    public static void Check(DailyBonusTable gifts, UserTypeTable players, CashRewardAdjustTable adjustments)
    {
        foreach (var row in new[] { PayingPlayer, FreePlayer }.Select(players.Needed))
        {
            var hasRanges = IsRange(row.DailyBonusRatio) && IsRange(row.ChapterBonusRatio);
            players.Require(row.Id, hasRanges, "each ratio must be a low and a high end above 0, such as 1|1.2");
        }

        var steps = adjustments.GetAllElement();
        adjustments.Require(steps is not [], "it needs a row");
        foreach (var row in steps)
            adjustments.Require(row.Id, row.RewardRatio > 0, "RewardRatio must be above 0");
        // Each row is paired with the next, so three rows make two comparisons and a single row
        // makes none.
        foreach (var (lower, row) in steps.Zip(steps.Skip(1)))
            adjustments.Require(row.Id, row.HintRatio > lower.HintRatio, "HintRatio must rise from row to row");

        foreach (var row in gifts.GetAllElement())
        {
            var pays = row is { Type: Cash, Reward: > 0 } or { Type: Hints, Reward: >= 1 };
            gifts.Require(row.Id, pays, $"it must give cash (Type {Cash}) or at least one hint (Type {Hints})");
            var canBeDrawn = row.Weight > 0 && row.HintRatioConditionFrom < row.HintRatioConditionTo;
            gifts.Require(row.Id, canBeDrawn, "it can never be drawn; check its Weight and its cash window");
        }

        // A range of 1|1.2 counts as its middle, 1.1, which the first adjustment row's RewardRatio
        // then scales.
        var cashRatio = players.Needed(FreePlayer).DailyBonusRatio[..2].Average() * steps[0].RewardRatio;
        CheckEconomy(gifts, cashRatio);
    }

    // Follows a player who never pays, watches no video, and spends all they get. A hint costs one unit of cash.
    static void CheckEconomy(DailyBonusTable gifts, double cashRatio)
    {
        // A window is open to a player with no cash if it starts below 0 and ends at 0 or above.
        var offered = gifts.GetAllElement().FindAll(row => row is { HintRatioConditionFrom: < 0, HintRatioConditionTo: >= 0 });
        gifts.Require(offered is not [], "it needs a row for a player without cash");

        // The average gift, weighted, in hints. With a cashRatio of 1, cash of 0.5 at Weight 1 and
        // 1.9 hints at Weight 3 give (0.5 + 3 * 1) / 4 = 0.875.
        var gift = offered.Sum(row => row.Weight * (row.Type == Cash ? row.Reward * cashRatio : Math.Floor(row.Reward)))
            / offered.Sum(row => row.Weight);
        var boxes = (double)LevelsADay / LevelsPerBox * GameConfig.ChapterReward / GameConfig.UnitCashNum;
        // One gift and a day's boxes add up to the hints of 15 levels. A sum of 2.5 gives 6 and
        // passes; a sum of 6 gives 2.5, which rounds to the even 2 and is refused.
        var levels = (int)Math.Round(LevelsADay / (gift + boxes));
        gifts.Require(
            string.Join(", ", offered.Select(row => row.Id)),
            levels is >= FewestLevelsPerHint and <= MostLevelsPerHint,
            $"a player who never pays earns a hint every {levels} levels; aim for {FewestLevelsPerHint} to {MostLevelsPerHint}");
    }

    /// <summary>
    /// Null or fewer than two entries don't match; entries after the second are ignored.
    /// </summary>
    static bool IsRange(float[] ends) => ends is [> 0 and var low, var high, ..] && low <= high;
}
