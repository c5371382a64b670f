namespace Tesselor.Store;

/// <summary>Makes a horizontal scroll view a list of any length, by moving the few widgets that fit from end to end.</summary>
public sealed class UIScrollViewH(Func<SVItem> item) : Component
{
    /// <summary>Makes a widget. Its width is the list's pitch.</summary>
    public Func<SVItem> Item = item;

    /// <summary>The widgets, from left to right.</summary>
    public List<SVItem> ItemsList = [];

    /// <summary>Widgets beyond those that fit the view.</summary>
    public int ExtraItemCount;

    public List<SVData?> DataList = [];

    /// <summary>The entry that the first widget shows.</summary>
    public int currentIndex;

    Vector2 itemSize;

    public ScrollView ScrollArea => (ScrollView)Node;

    public void AddListener() => ScrollArea.Scrolled += OnScroll;

    public void RemoveListener() => ScrollArea.Scrolled -= OnScroll;

    /// <summary>Fills the list, with the entries it has if none are given.</summary>
    public void InitData(List<SVData?>? dataList, int currentIndex)
    {
        DataList = dataList ?? DataList;
        InitItems();
        setCurrent(currentIndex);
        RefreshItemsView();
    }

    public void setCurrent(int currentIndex) => this.currentIndex = checkCurrentIndex(currentIndex);

    /// <summary>The nearest first entry that leaves no widget without one.</summary>
    public int checkCurrentIndex(int i) => Clamp(i, DataList.Count - ItemsList.Count + 1);

    public void RefreshItemsView()
    {
        for (var k = 0; k < ItemsList.Count; k++)
            RefreshItemByIndex(k);
    }

    public void RefreshItemByIndex(int k)
    {
        k = Clamp(k, ItemsList.Count);
        if (DataList.ElementAtOrDefault(k + currentIndex) is null)
            return;
        UpdateItemData(k, k + currentIndex);
        RefreshItemPosByIndex(k);
    }

    public void RefreshItemPosByIndex(int k) => UpdateItemPos(k, Clamp(k, ItemsList.Count) + currentIndex);

    /// <summary>Has widget <paramref name="k"/> show entry <paramref name="d"/>.</summary>
    public void UpdateItemData(int k, int d)
    {
        if (DataList.ElementAtOrDefault(Clamp(d, DataList.Count)) is { } data)
            ItemAt(k)?.UpdateData(data);
    }

    /// <summary>Puts widget <paramref name="k"/> in the place of entry <paramref name="p"/>.</summary>
    public void UpdateItemPos(int k, int p) => ItemAt(k)?.Left((Clamp(p, DataList.Count) + 0.5f) * itemSize.X).Y(0);

    /// <summary>The nearest offset to which the list can scroll.</summary>
    public float checkoffsetX(float x) => Math.Clamp(x, 0, ScrollArea.Range);

    public float GetIndexOffset(int index, float offsetX) => checkoffsetX(offsetX + itemSize.X * index);

    /// <summary>Jumps to an offset.</summary>
    public void SetContentoffsetX(float offsetX)
    {
        ScrollArea.JumpTo(checkoffsetX(offsetX));
        if (FirstInView() == currentIndex)
            return;
        currentIndex = FirstInView();
        RefreshItemsView();
    }

    protected override void OnCreated() => AddListener();

    static int Clamp(int index, int count) => Math.Max(Math.Min(index, count - 1), 0);

    SVItem? ItemAt(int k) => ItemsList.ElementAtOrDefault(Clamp(k, ItemsList.Count));

    int FirstInView() => checkCurrentIndex((int)MathF.Floor(ScrollArea.Scroll / itemSize.X));

    void InitItems()
    {
        itemSize = Item().Size;
        var needed = Math.Min((int)MathF.Ceiling(ScrollArea.Width / itemSize.X) + ExtraItemCount + 1, DataList.Count);
        if (needed != ItemsList.Count)
            ItemsList = UIUtil.AddChildrenInLayoutGroup(ScrollArea.Content, Item, needed);
        ScrollArea.Content.Width = itemSize.X * DataList.Count;
    }

    void OnScroll()
    {
        var moved = FirstInView() - currentIndex;
        currentIndex += moved;

        var (pool, recycled) = (ItemsList.Count, Math.Min(Math.Abs(moved), ItemsList.Count));
        var (from, to) = moved > 0 ? (0, pool - 1) : (pool - 1, 0);
        for (var count = 0; count < recycled; count++)
        {
            var leaving = ItemsList[from];
            ItemsList.RemoveAt(from);
            ItemsList.Insert(to, leaving);
        }
        for (var count = 0; count < recycled; count++)
            RefreshItemByIndex(moved > 0 ? pool - recycled + count : count);
    }
}
