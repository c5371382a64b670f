namespace Tarnwick.Ad;

/// <summary>One ad unit in a priority list.</summary>
public abstract class AdMobUnit(string adUnitId)
{
    public string adUnitId { get; set; } = adUnitId;

    /// <summary>How the log names this unit.</summary>
    protected string Label => $"{GetLevelName()} {adUnitId}";

    /// <summary>The ids of the unit's list, best first.</summary>
    protected abstract string[] UnitIds { get; }

    /// <summary>The unit's tier: the first place of its id in the list, 0 being the best.</summary>
    public int GetIdx() => Array.IndexOf(UnitIds, adUnitId);

    public abstract string GetLevelName();

    /// <summary>Whether the unit holds no ad and is not waiting for one.</summary>
    public abstract bool CanLoad();

    /// <summary>Loads a new ad; true when one came.</summary>
    public abstract Task<bool> Load();
}
