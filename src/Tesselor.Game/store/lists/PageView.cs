namespace Tesselor.Store;

/// <summary>Makes a horizontal scroll view come to rest on pages as wide as itself.</summary>
public sealed class PageView : Component, IDragHandler
{
    /// <summary>The normalised scroll of each page.</summary>
    public readonly List<float> posList = [];

    public int currentPageIndex = -1;

    /// <summary>Told of each new page, and during a drag of the page that is most in view.</summary>
    public Action<int>? OnPageChanged;

    /// <summary>A glide takes one over this many seconds.</summary>
    public float smooting = 4;

    /// <summary>The fraction of a page that a drag must exceed to turn it.</summary>
    public float thresholdRate = 0.24f;

    float targethorizontal, startTime, startDragHorizontal;
    bool isDrag, stopMove = true;
    int lastReported;

    public ScrollView scrollArea => (ScrollView)Node;

    float Scroll { get => scrollArea.NormalisedScroll; set => scrollArea.NormalisedScroll = value; }

    float PageWidth => posList[1] - posList[0];

    /// <summary>Divides the content into pages, of which there are always at least two.</summary>
    public void Init()
    {
        var (view, content) = (scrollArea.Width, scrollArea.Content.Width);
        posList.Clear();
        posList.Add(0);
        for (var page = 1; page < content / view - 1; page++)
            posList.Add(page * view / (content - view));
        posList.Add(1);
        (currentPageIndex, lastReported, stopMove) = (0, 0, true);
    }

    /// <summary>Jumps to a page.</summary>
    public void setPage(int index)
    {
        if (!CheckPage(index))
            return;
        Scroll = targethorizontal = posList[index];
        setPageIndex(index);
    }

    /// <summary>Glides to a page.</summary>
    public void pageTo(int index)
    {
        if (!CheckPage(index))
            return;
        (targethorizontal, isDrag, startTime, stopMove) = (posList[index], false, 0, false);
        setPageIndex(index);
    }

    public void OnBeginDrag(PointerEvent eventData) => (isDrag, startDragHorizontal) = (true, Scroll);

    public void OnDrag(PointerEvent eventData) =>
        Report(Math.Max(posList.FindLastIndex(position => position - PageWidth / 2 < Scroll), 0));

    public void OnEndDrag(PointerEvent eventData)
    {
        var pages = (Scroll - startDragHorizontal) / PageWidth;
        var turned = (int)pages + (Math.Abs(pages % 1) > thresholdRate ? Math.Sign(pages) : 0);
        pageTo(Math.Clamp(currentPageIndex + turned, 0, posList.Count - 1));
    }

    protected override void OnCreated() => scrollArea.Inertia = false;

    protected override void Update()
    {
        if (isDrag || stopMove)
            return;
        startTime += App.Current.Time.Delta;
        var along = Math.Min(startTime * smooting, 1);
        Scroll = float.Lerp(Scroll, targethorizontal, along);
        stopMove = along == 1;
    }

    bool CheckPage(int index)
    {
        var exists = index >= 0 && index < posList.Count;
        if (!exists)
            Log.Error("error page index");
        return exists;
    }

    // A drag that began in mid-glide may have reported another page than the one on which it ends.
    void setPageIndex(int index)
    {
        if (index == currentPageIndex && index == lastReported)
            return;
        currentPageIndex = index;
        Report(index);
    }

    void Report(int index)
    {
        lastReported = index;
        OnPageChanged?.Invoke(index);
    }
}
