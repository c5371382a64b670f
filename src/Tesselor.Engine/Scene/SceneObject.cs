namespace Tesselor.Engine;

/// <summary>What nodes and components share: a life on the stage, told through callbacks.</summary>
public abstract class SceneObject
{
    bool created, started;

    /// <summary>Whether it is on the stage and switched on, along with everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs once, when it first joins the stage, active or not; its template is complete by then.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Runs each time it becomes live.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before its first <see cref="Update"/>.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs every frame while it is live.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs once for every <see cref="Stage.PhysicsStep"/> while it is live.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        App.Current.Guard(static it => it.OnCreated(), this);
    }

    internal void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        App.Current.Stage.Restructured();
        App.Current.Guard<SceneObject>(live ? static it => it.OnEnable() : static it => it.OnDisable(), this);
    }

    internal void RunFrame()
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        if (IsLive)
            Update();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        IsDestroyed = true;
        if (created)
            App.Current.Guard(static it => it.OnDestroy(), this);
    }
}
