namespace Tesselor.Engine;

/// <summary>An object of the scene: a rectangle with children and components. Subclass it for a widget or a panel.</summary>
public partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node() => Name = GetType().Name;

    public Node(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>The children, in drawing order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>An inactive node and all below it are neither updated, drawn nor touched.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Keeps a child of the stage's root when another scene is loaded.</summary>
    public bool Persistent { get; set; }

    /// <summary>Opacity, which also fades everything below.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When set, this node is a canvas of its own: it and all below it are drawn and touched in this order.</summary>
    public int? SortOrder { get; set => Change(ref field, value); }

    /// <summary>The order of the nearest canvas at or above this node.</summary>
    public int EffectiveSortOrder => SortOrder ?? Parent?.EffectiveSortOrder ?? 0;

    /// <summary>Whether what lies below is cut off at this node's edges.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rectangle. Its events go to the nearest handler at or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the middle and right buttons press and drag here; elsewhere only the left one does.</summary>
    public bool TakesEveryButton { get; set; }

    /// <summary>Lets the pointer pass through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    internal Stage? Stage { get; private set; }
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of a parent, keeping either its local placement or its place in the world.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} can't be put inside itself.");

        var (position, scale, rotation) = keepWorld ? (WorldPosition, WorldScale, WorldRotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
            (WorldPosition, WorldScale, WorldRotation) = (position, scale, rotation);

        Stage?.Restructured();
        if (Stage != parent.Stage)
            Join(parent.Stage);
        Refresh();
    }

    /// <summary>Moves it among its siblings; 0 is drawn first, beneath the others.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
        Stage?.Restructured();
    }

    public void SendToBack() => SetSiblingIndex(0);

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (Stage is not null)
            component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Hands an event to this node if it is a <typeparamref name="T"/>, then to each such enabled component.</summary>
    public void Send<T>(Action<T, PointerEvent> call, PointerEvent eventData)
    {
        if (this is T self)
            call(self, eventData);
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is { Enabled: true } and T component)
                call(component, eventData);
        }
    }

    /// <summary>Every node below, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The first node below with this name.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends it at once, with its children, components and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        DestroyChildren();
        while (components is [.., var last])
            last.Destroy();
        End();
        Parent?.children.Remove(this);
        (Parent, Stage) = (null, null);
    }

    public void DestroyChildren()
    {
        while (children is [.., var last])
        {
            last.Destroy();
            children.Remove(last);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Adds its own picture, in its own coordinates.</summary>
    protected internal virtual void Draw(DrawList list) { }

    /// <summary>Places its children or sizes itself. Runs after anything has changed, children first.</summary>
    protected virtual void Arrange() { }

    /// <summary>Sets a field that the picture depends on, and reports whether it changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (IsLive)
            Stage?.Invalidate();
        return true;
    }

    /// <summary>Arranges this node and all below it now, instead of at the end of the frame.</summary>
    public void ArrangeNow()
    {
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].Active)
                children[index].ArrangeNow();
        }
        Arrange();
    }

    internal void Detach(Component component) => components.Remove(component);

    // Callbacks may add and remove nodes and components, so these walks go over copies.
    internal void Refresh()
    {
        var live = Active && !IsDestroyed && Stage is not null && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        SetLive(live);
        foreach (var component in components.ToArray())
            component.Refresh();
        foreach (var child in children.ToArray())
            child.Refresh();
    }

    void Join(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children.ToArray())
            child.Join(stage);
        if (stage is null)
            return;
        Create();
        foreach (var component in components.ToArray())
            component.Create();
    }

    internal static Node RootOf(Stage stage) => new("Root") { Stage = stage };
}
