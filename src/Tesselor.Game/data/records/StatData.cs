namespace Tesselor.Data;

/// <summary>The player's totals.</summary>
public sealed class StatData : SavedRecord
{
    public const int curVersion = 1;

    public int Version = curVersion;

    /// <summary>All the money spent.</summary>
    public float Dollar;

    public int LevelReplayStartNum;
    public int LevelReplayFinishNum;
    public int RandomHintNum;
    public int TargetHintNum;

    /// <summary>The pieces placed on boards.</summary>
    public int LevelStepNum;

    /// <summary>When a consumable was last bought.</summary>
    public DateTime LastBoughtTime;

    /// <summary>The list price of the dearest consumable bought.</summary>
    public float SingleHighestDollar;

    public bool IsSubscription;
    public bool IsSubscriptionPay;
    public DateTime FirstPayTime;
    public int PayNum;
    public int ShowInterstitialAdNum;
    public int FinishRewardedAdNum;

    public override bool Repair() => Mend(ref Dollar, float.IsFinite, 0) | Mend(ref SingleHighestDollar, float.IsFinite, 0);

    public override void AfterLoad()
    {
        if (Version == curVersion)
            return;

        Version = curVersion;
        Save();
    }
}
