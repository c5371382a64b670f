/*
 * Adds purchases, adverts, replays, hints and steps to the saved StatData as their track events
 * arrive. Init subscribes the handlers at high priority; apart from the purchase handler, each
 * passes one field to Count, which raises it and saves at once. A purchase can change several
 * fields, so it is handled separately and saved once at the end.
 */
using Tesselor.Board;

namespace Tesselor.Data;

/// <summary>Keeps the player's totals. It listens ahead of the trackers, so they find each record already counted.</summary>
public sealed class PlayerStatLogic
{
    const TrackEventMng.Priority High = TrackEventMng.Priority.High;

    static StatData Stat => DataMng.Instance.StatData;

    /// <summary>
    /// Only regular levels can count as replays here; any other puzzle type gives false.
    /// </summary>
    static bool IsReplay => GameUtils.GetRunningPuzzleType() == PuzzleType.Regular && GameUtils.IsRegularReplay();

    public void Init() => RegisterEvents();

    public void RegisterEvents()
    {
        var bus = TrackEventMng.Instance;
        bus.AddEventListener<IAPBuySuccTrackEvent>(TrackEventType.IAPBuySucc, "onIAPBuySucc", OnIAPBuySucc, High);
        bus.AddEventListener<InterstitialAdTrackEvent>(TrackEventType.InterstitialAd, "OnInterstitialAd", OnInterstitialAd, High);
        bus.AddEventListener<RewardedAdRewardTrackEvent>(
            TrackEventType.RewardedAdReward, "onRewardedAdReward", OnRewardedAdReward, High);
        bus.AddEventListener(TrackEventType.LevelStart, OnLevelStart, High);
        bus.AddEventListener(TrackEventType.LevelFinish, OnLevelFinish, High);
        bus.AddEventListener<RandomHintTrackEvent>(TrackEventType.RandomHint, "OnRandomHint", OnRandomHint, High);
        bus.AddEventListener<TargetHintTrackEvent>(TrackEventType.TargetHint, "OnTargetHint", OnTargetHint, High);
        bus.AddEventListener<LevelStepTrackEvent>(TrackEventType.LevelStep, "OnLevelStep", OnLevelStep, High);
    }

    static void OnIAPBuySucc(IAPBuySuccTrackEvent purchase)
    {
        var now = DateTimeUtil.Now;
        // A purchase without a positive price is no payment, yet it can still update the
        // consumable fields below.
        if (purchase.Price > 0)
        {
            Stat.Dollar += purchase.Price;
            Stat.PayNum++;
            // MinValue is the default of a DateTime and marks that no payment has been made, so
            // later payments keep the first date.
            if (Stat.FirstPayTime == DateTime.MinValue)
                Stat.FirstPayTime = now;
        }

        // A name that the table lacks gives null, and that purchase is skipped here, as are
        // subscriptions and nonconsumables.
        if (GameTable.GetTable<IapShopTable>().GetElement(purchase.Name ?? "") is { Kind: "consumable" } product)
        {
            // Compares the table's list price, whereas Dollar sums the price carried by the event.
            Stat.SingleHighestDollar = Math.Max(Stat.SingleHighestDollar, product.Price);
            Stat.LastBoughtTime = now;
        }

        Stat.Save();
    }

    static void OnInterstitialAd(InterstitialAdTrackEvent ad) => Count(ref Stat.ShowInterstitialAdNum, when: ad.IsShow);
    static void OnRewardedAdReward(TrackEvent _) => Count(ref Stat.FinishRewardedAdNum);
    static void OnLevelStart(TrackEvent _) => Count(ref Stat.LevelReplayStartNum, when: IsReplay);
    static void OnLevelFinish(TrackEvent _) => Count(ref Stat.LevelReplayFinishNum, when: IsReplay);
    static void OnRandomHint(TrackEvent _) => Count(ref Stat.RandomHintNum);
    static void OnTargetHint(TrackEvent _) => Count(ref Stat.TargetHintNum);
    static void OnLevelStep(TrackEvent _) => Count(ref Stat.LevelStepNum);

    /// <summary>
    /// Takes the field by reference, so the increment lands in the StatData object that Save then
    /// writes. A false condition skips the save too.
    /// </summary>
    static void Count(ref int total, bool when = true)
    {
        if (!when)
            return;

        total++;
        Stat.Save();
    }
}
