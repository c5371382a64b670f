namespace Tesselor.Framework;

/// <summary>Shows an effect after a delay, and keeps it above its panel wherever the stack puts that.</summary>
public sealed class EffectSortLayer : Component
{
    /// <summary>How far above its panel the effect draws.</summary>
    public int HightLayer;

    /// <summary>The panel.</summary>
    public Node? View;

    /// <summary>For an effect that is cut off by a mask: the mask, which is then ordered in its place.</summary>
    public Node? SpriteMask;

    /// <summary>Seconds before the effect shows.</summary>
    public float DailyTime;

    /// <summary>The node whose order follows the panel's.</summary>
    public Node ThisCanvas => SpriteMask ?? Node;

    protected override void OnStart()
    {
        Node.Active = false;
        Node.Later(DailyTime, () => Node.Active = true);
    }

    protected override void Update()
    {
        if (View is not null)
            ThisCanvas.SortOrder = View.EffectiveSortOrder + HightLayer;
    }
}
