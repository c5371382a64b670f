namespace Tesselor.Engine;

/// <summary>A behaviour added to a node.</summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Takes it off its node for good.</summary>
    public void Destroy()
    {
        Node.Detach(this);
        End();
    }

    internal void Refresh() => SetLive(Enabled && !IsDestroyed && Node is { IsLive: true });
}
