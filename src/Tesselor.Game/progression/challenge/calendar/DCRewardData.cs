namespace Tesselor.Progression;

/// <summary>What one month box shows.</summary>
public sealed class DCRewardData
{
    public int rewardCash;
    public DCRewardStatus status;

    /// <summary>The played days that the box needs.</summary>
    public int starNum;
}

public enum DCRewardStatus { CannotClaim, CanClaim, Claimed }
