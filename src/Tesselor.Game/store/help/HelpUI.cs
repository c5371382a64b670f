/*
 * Shows help pages side by side and keeps the arrows and dots in step with them. Init loads the
 * pages, makes a dot for each and then listens to the page view. An arrow only asks the page view
 * to move; the refresh comes through OnPageChanged.
 */
namespace Tesselor.Store;

/// <summary>Pages through the <see cref="HelpSVData"/> that it is given as <see cref="UIOpenEventParams.data"/>.</summary>
public sealed partial class HelpUI : BaseUI
{
    public Button CloseBtn = null!, LeftBtn = null!, RightBtn = null!;
    public UIScrollViewH scrollViewH = null!;
    public PageView pageView = null!;
    public Node PageParnet = null!, PointParnet = null!;
    public List<DotSign> PointList = [];

    /// <summary>The page that is showing, from 0.</summary>
    public int Index;

    public int TotalPageNumber;

    public List<HelpPageWidget> PageList => [.. scrollViewH.ItemsList.Cast<HelpPageWidget>()];

    public override void Init(object data)
    {
        base.Init(data);
        InitData();
        CloseBtn.OnClick = OnCloseBtnClick;
        LeftBtn.OnClick = () => ChangePage(-1);
        RightBtn.OnClick = () => ChangePage(1);

        // Data of another kind gives an empty list, and the dialog then opens without pages,
        // arrows or dots.
        List<SVData?> pages = data is UIOpenEventParams { data: IEnumerable<HelpSVData> given } ? [.. given] : [];
        TotalPageNumber = pages.Count;
        PointList = UIUtil.AddChildrenInLayoutGroup(PointParnet, PointItem, TotalPageNumber);
        scrollViewH.InitData(pages, 0);
        pageView.Init();
        pageView.OnPageChanged = OnPageChanged;
        pageView.scrollArea.JumpTo(0);
        // Sets the arrows and dots for page 0 without relying on a page change to be reported.
        RefreshListViewPointsNode();
    }

    public void InitData() => Index = 0;

    void OnCloseBtnClick()
    {
        if (canClick)
            Close().Forget();
    }

    void ChangePage(int offsetIndex)
    {
        if (!canClick)
            return;
        // The lower bound is applied last, so with no pages the upper limit of -1 still ends as 0.
        // With 3 pages, a step forward from page 2 stays at 2.
        Index = Math.Max(Math.Min(pageView.currentPageIndex + offsetIndex, TotalPageNumber - 1), 0);
        pageView.pageTo(Index);
    }

    void OnPageChanged(int index)
    {
        Index = index;
        RefreshListViewPointsNode();
    }

    void RefreshListViewPointsNode()
    {
        // With 3 pages, page 0 has just the right arrow, page 1 has both, and page 2 has just the
        // left.
        LeftBtn.Active = Index > 0;
        RightBtn.Active = Index < TotalPageNumber - 1;
        PointParnet.Active = TotalPageNumber > 1;
        foreach (var (page, dot) in PointList.Index())
            dot.SetSelect(page == Index);
    }
}
