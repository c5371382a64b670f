namespace Tesselor.Engine;

/// <summary>The scene tree of a run, and how it sits in the window.</summary>
public sealed class Stage
{
    /// <summary>Canvas units per world unit, the measure of speeds and forces.</summary>
    public const float WorldUnit = 480;

    public const float PhysicsStep = 0.02f;

    /// <summary>The canvas is always this wide and at least this high.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    readonly App app;
    readonly List<SceneObject> live = [];
    readonly DrawOrder order = new();
    bool liveIsStale, needsArranging;
    float unsteppedTime;
    Vector2 windowSize;

    internal Stage(App app)
    {
        this.app = app;
        Root = Node.RootOf(this);
        Fit(app.Host.WindowSize);
    }

    /// <summary>The canvas. Whatever is added to it comes to life.</summary>
    public Node Root { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>The whole window in canvas units.</summary>
    public Vector2 Viewport { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the picture differs from the one last drawn.</summary>
    public bool HasChanged { get; private set; }

    Matrix3x2 WorldToWindow => new(Scale, 0, 0, -Scale, windowSize.X / 2, windowSize.Y / 2);

    /// <summary>Replaces everything that isn't persistent with a new scene, named as its node is.</summary>
    public void Load(Node scene)
    {
        foreach (var node in Root.Children.Where(child => !child.Persistent).ToList())
            node.Destroy();
        SceneName = scene.Name;
        Root.Add(scene.Fill());
    }

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, WorldToWindow);

    public Vector2 ToWorld(Vector2 window) => (window - windowSize / 2) / new Vector2(Scale, -Scale);

    /// <summary>The uppermost node at which the pointer stops.</summary>
    public Node? NodeAt(Vector2 world)
    {
        var nodes = Flatten();
        for (var index = nodes.Length - 1; index >= 0; index--)
        {
            if (nodes[index].Catches(world))
                return nodes[index].Node;
        }
        return null;
    }

    /// <summary>Every live collider that holds a point.</summary>
    public List<Collider> CollidersAt(Vector2 world) => [.. FindAll<Collider>().Where(collider => collider.Contains(world))];

    /// <summary>Of the nodes with a tag whose colliders hold a point, the nearest to it.</summary>
    public Node? NearestTagged(string tag, Vector2 world) => CollidersAt(world)
        .Select(hit => hit.Node).Where(node => node.Tag == tag).MinBy(node => Vector2.Distance(node.WorldPosition, world));

    /// <summary>Every live node or component of a kind, in the order of the tree.</summary>
    public List<T> FindAll<T>()
    {
        List<SceneObject> all = [];
        Gather(Root, all);
        return [.. all.OfType<T>()];
    }

    /// <summary>Asks for the picture to be drawn again.</summary>
    public void Invalidate() => HasChanged = needsArranging = true;

    internal void Restructured()
    {
        liveIsStale = true;
        Invalidate();
    }

    internal void Fit(Vector2 window)
    {
        window = Vector2.Max(window, Vector2.One);
        if (window == windowSize)
            return;
        windowSize = window;
        Scale = Math.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);
        Viewport = window / Scale;
        Root.Size = DesignSize with { Y = Viewport.Y };
        Invalidate();
    }

    internal void Update()
    {
        for (unsteppedTime += app.Time.Delta; unsteppedTime >= PhysicsStep; unsteppedTime -= PhysicsStep)
            Broadcast(static it => it.FixedUpdate());
        Broadcast(static it => it.RunFrame());
    }

    /// <summary>Calls everything that is live now and still is when its turn comes.</summary>
    internal void Broadcast(Action<SceneObject> call)
    {
        if (liveIsStale)
        {
            liveIsStale = false;
            live.Clear();
            Gather(Root, live);
        }
        foreach (var each in live)
        {
            if (each.IsLive)
                app.Guard(call, each);
        }
    }

    /// <summary>Brings the layout up to date.</summary>
    internal void Settle()
    {
        if (!needsArranging)
            return;
        needsArranging = false;
        app.Guard(static root => root.ArrangeNow(), Root);
    }

    internal void Draw(DrawList list)
    {
        list.Clear(Scale);
        var toWindow = WorldToWindow;
        foreach (ref readonly var placed in Flatten())
        {
            if (placed.Alpha <= 0)
                continue;
            list.Enter(placed.ToWorld * toWindow, Math.Min(placed.Alpha, 1), placed.Clip.Transform(toWindow));
            placed.Node.Draw(list);
        }
        HasChanged = false;
    }

    ReadOnlySpan<PlacedNode> Flatten()
    {
        Settle();
        return order.Of(Root, Rect.Around(Vector2.Zero, Viewport));
    }

    static void Gather(Node node, List<SceneObject> into)
    {
        if (!node.IsLive)
            return;
        into.Add(node);
        foreach (var component in node.Components)
        {
            if (component.IsLive)
                into.Add(component);
        }
        foreach (var child in node.ChildList)
            Gather(child, into);
    }
}
