namespace Tesselor.Engine;

/// <summary>A vertical list of items of any height. It holds only those in view, and reuses those that leave it.</summary>
public sealed class ListView() : ScrollView(Axis.Vertical)
{
    readonly Dictionary<string, Func<Node>> templates = [];
    readonly List<Node> spares = [];
    Func<ListView, int, Node?>? factory;
    Slot[] slots = [];
    (float Scroll, float Height) filledFor;

    /// <summary>The templates by name. An item is named after its template, and takes the height that it gives it.</summary>
    public Func<Node> this[string template] { set => templates[template] = value; }

    public bool IsInitialised => factory is not null;

    /// <summary>The items in view, from the top.</summary>
    public IEnumerable<Node> ShownItems => slots.Select(slot => slot.Item).OfType<Node>();

    /// <param name="count">The number of items.</param>
    /// <param name="itemAt">Fills a <see cref="NewItem"/> for an index that comes into view; null leaves that index out.</param>
    public void Init(int count, Func<ListView, int, Node?> itemAt)
    {
        factory = itemAt;
        Reset(count);
    }

    /// <summary>Makes the list anew, and goes to its top.</summary>
    public void Reset(int count)
    {
        RecycleAll();
        slots = new Slot[count];
        JumpTo(0);
        Fill();
    }

    /// <summary>Asks for the items in view again.</summary>
    public void Redraw()
    {
        RecycleAll();
        Fill();
    }

    /// <summary>Brings an item as near to the top as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        var top = 0f;
        for (var above = 0; above < Math.Min(index, slots.Length); above++)
            top += Measure(above);
        JumpTo(top);
        Fill();
        JumpTo(Math.Min(top, Range));
        Fill();
    }

    /// <summary>A spare item of a template, or a new one.</summary>
    public Node NewItem(string template)
    {
        if (spares.Find(spare => spare.Name == template) is not { } item)
            return Content.Add(templates[template]().Named(template));
        spares.Remove(item);
        item.Active = true;
        return item;
    }

    protected internal override void Update()
    {
        base.Update();
        if (filledFor != (Scroll, Height))
            Fill();
    }

    // An item is measured when it first comes into view. Until then, it is taken to be as high as the last one that was.
    void Fill()
    {
        filledFor = (Scroll, Height);
        var (top, height) = (0f, 0f);
        for (var index = 0; index < slots.Length; index++, top += height)
        {
            ref var slot = ref slots[index];
            var isBelow = top >= Scroll + Height;
            height = slot.Height ?? (isBelow ? height : Make(index));
            if (isBelow || top + height <= Scroll)
                Recycle(ref slot);
            else if (slot.Item is null && height > 0)
                height = Make(index);
            slot.Item?.Top(top + height * (1 - slot.Item.Pivot.Y));
        }

        Content.Height = top;
    }

    float Measure(int index)
    {
        if (slots[index].Height is { } known)
            return known;
        var height = Make(index);
        Recycle(ref slots[index]);
        return height;
    }

    float Make(int index)
    {
        var item = factory!(this, index);
        var height = item?.Height ?? 0;
        slots[index] = new(item, height);
        return height;
    }

    void RecycleAll()
    {
        foreach (ref var slot in slots.AsSpan())
            Recycle(ref slot);
    }

    void Recycle(ref Slot slot)
    {
        if (slot.Item is not { } item)
            return;
        item.KillTweens();
        spares.Add(item.Scaled(1).Hidden());
        slot.Item = null;
    }

    record struct Slot(Node? Item, float? Height);
}
