namespace Tesselor.Data;

/// <summary>When the difficulty index moves. Wealth is the number of hints that the player owns or could buy.</summary>
public sealed class LevelDiffAutoAdaptorConfig
{
    public bool IsOpen;
    public int MaxLevelDiff = 1;
    public int DefaultLevelDiff;

    /// <summary>The index stays put up to this level.</summary>
    public int StartLevel = 30;

    /// <summary>The number of recent levels that a step up is judged on.</summary>
    public int UpCheckLevelNum = 30;

    /// <summary>The wealth above which the player is hoarding.</summary>
    public float UpHintNum = 4;

    public float UpHintUsePerLevel = 0.3f;

    /// <summary>The number of recent levels that a step down is judged on.</summary>
    public int DownCheckLevelNum = 10;

    /// <summary>The wealth below which the player is running short.</summary>
    public float DownHintNum = 1.5f;
}
