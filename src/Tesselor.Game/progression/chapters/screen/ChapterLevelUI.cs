/*
 * Runs the screen on which chapters and levels are picked. The first Init measures the screen,
 * lays out the two chapter pages and makes a card per chapter; a later one refreshes the cards and
 * returns to the chapter being played. A card calls ShowLevelPanel, which rebuilds the level pages
 * for its chapter. Both faces share the arrows, the dots, CurPage and PageCount, so each switch of
 * face must set these anew. Page numbers here count from 1, those of PageView from 0.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>Where levels are picked. One face pages through the chapters, the other through a chapter's levels.</summary>
public sealed partial class ChapterLevelUI : BaseUI
{
    const int ChapterPages = 2;
    const float ListTop = 170, ListBottom = 330, ShadowHeight = 78;

    public Node SelfRect = null!, BasicContent = null!, PremiumContent = null!, BasicView = null!, PremiumView = null!;
    public Node ChapterPanel = null!, ChapterSlider = null!, ChapterSliderRect = null!;
    public Node LevelPanel = null!, LevelSliderRect = null!;
    public PageView ChapterPageView = null!, LevelPageView = null!;
    public Label LevelTitle = null!;
    public Node DotContainer = null!, CurDot = null!, ChapterDotTransform = null!, LevelDotTransform = null!;
    public Image ImgPre = null!, ImgNext = null!;
    public Sprite FullArrow = null!, EmptyArrow = null!;
    public Button BtCloseChapter = null!, BtCloseLevel = null!, BtPre = null!, BtNext = null!;
    public Node[] Shadows = [];

    /// <summary>The cards, by chapter id.</summary>
    public readonly Dictionary<int, ChapterItem> AllChapterDictionary = [];

    public List<Node> DotList = [];
    public List<LevelPage> LevelPageList = [];

    /// <summary>The page that is showing, from 1.</summary>
    public int CurPage;

    /// <summary>
    /// Belongs to the face that is showing: ChapterPages for the chapters, or as many as the open
    /// chapter's levels fill.
    /// </summary>
    public int PageCount;

    /// <summary>
    /// Measured once, on the first Init, and used for the width and place of every page.
    /// </summary>
    float winSizeWidth;
    bool Inited;

    static ChapterLogic Chapters => LogicMng.Instance.ChapterLogic;

    /// <summary>
    /// Relies on ShowChapterPanel keeping exactly one of the two faces active.
    /// </summary>
    PageView ShownPageView => ChapterPanel.Active ? ChapterPageView : LevelPageView;

    public override void Init(object data)
    {
        base.Init(data);
        AddListeners();
        SetChapterView();
    }

    public void AddListeners()
    {
        BtCloseChapter.OnClick = OnClickBtClose;
        BtCloseLevel.OnClick = OnClickBtCloseLevelPanel;
        BtNext.OnClick = () => OnClickTurnPage(1);
        BtPre.OnClick = () => OnClickTurnPage(0);
    }

    /// <summary>Shows a chapter's levels, at the page of the next one to play.</summary>
    public void ShowLevelPanel(int ChapterId, int Finished)
    {
        var chapter = Chapters.GetChapterData(ChapterId);
        ShowChapterPanel(false);
        LevelTitle.Text = chapter.Name;
        Dress(chapter, Finished);

        // Rounds up, so a last page that is partly filled still counts: if a page held 20 levels,
        // 45 would need 3 pages.
        PageCount = (chapter.LevelNum + LevelPage.Levels - 1) / LevelPage.Levels;
        LevelSliderRect.Width = winSizeWidth * PageCount;
        LevelPageList = UIUtil.AddChildrenInLayoutGroup(LevelSliderRect, () => new LevelPage(), PageCount);
        foreach (var (index, page) in LevelPageList.Index())
            PlacePage(page, index).Init(index, chapter, Finished);

        // Comes after the width and the pages, which differ from chapter to chapter.
        InitLevelPageView();
        ShowPageOf(level: Finished + 1);
    }

    public void OnClickBtClose()
    {
        Close().Forget();
        UIHelp.Open(UIName.MainUI);
    }

    /// <summary>Shows the chapters, at the page on which they were left.</summary>
    public void OnClickBtCloseLevelPanel()
    {
        // The level face has overwritten the shared page numbers, so they are taken again from the
        // chapter view, which kept its page while hidden.
        ShowChapterPanel(true);
        (CurPage, PageCount) = (ChapterPageView.currentPageIndex + 1, ChapterPages);
        FreshPageMark();
    }

    /// <param name="direction">0 for the previous page, 1 for the next.</param>
    public void OnClickTurnPage(int direction)
    {
        var page = direction == 0 ? CurPage - 1 : CurPage + 1;
        // A press beyond either end does nothing. CurPage isn't touched here; it follows when the
        // view reports the new page to OnPageChanged.
        if (page >= 1 && page <= PageCount)
            ShownPageView.pageTo(page - 1);
    }

    /// <summary>Leaves the screen for a level.</summary>
    internal static void Play(int levelId)
    {
        UIHelp.Close(UIName.ChapterLevelUI);
        GameCtrl.Instance.startHexaById(levelId).Forget();
    }

    void SetChapterView()
    {
        // The cards and the layout outlive a closing of the screen, so a later Init must not build
        // them a second time.
        if (Inited)
        {
            Enter();
            return;
        }

        Inited = true;
        // Must precede PlacePage and the slider's width, which are worked out from it.
        winSizeWidth = SelfRect.Width;
        ChapterSliderRect.Width = ChapterPages * winSizeWidth;
        PlacePage(BasicView, 0).FillY(ListTop, ListBottom);
        PlacePage(PremiumView, 1).FillY(ListTop, ListBottom);
        foreach (var shadow in Shadows)
            shadow.Sized(winSizeWidth, ShadowHeight);

        foreach (var chapter in Chapters.GetAllChapterData())
        {
            var card = AllChapterDictionary[chapter.Id] = ChapterItem.Template();
            (chapter.IsPremium ? PremiumContent : BasicContent).Add(card).Init(chapter, this);
        }
        InitChapterPageView();
        OnClickBtCloseLevelPanel();
    }

    void Enter()
    {
        // Levels may have been finished since the last visit, and the FinishedLevel read further
        // down must be up to date.
        foreach (var card in AllChapterDictionary.Values)
            card.InitLevelFinished();

        var game = GameCtrl.Instance;
        // Without a chapter in play there is no level page to return to, and under Chapter1
        // navigation a card starts a level directly instead of opening the level face.
        if (game.PlayingChapterId == 0 || GameConfig.LevelNavigation == LevelNavigation.Chapter1)
        {
            OnClickBtCloseLevelPanel();
            return;
        }
        ShowLevelPanel(game.PlayingChapterId, AllChapterDictionary[game.PlayingChapterId].FinishedLevel);
        // Replaces the page that ShowLevelPanel chose, that of the next unfinished level, with the
        // page of the level last played, which may be an earlier one.
        ShowPageOf(game.levelData.Level);
    }

    void ShowChapterPanel(bool bTrue)
    {
        (ChapterPanel.Active, LevelPanel.Active) = (bTrue, !bTrue);
        DotContainer.SetParent(bTrue ? ChapterDotTransform : LevelDotTransform);
    }

    T PlacePage<T>(T page, int index) where T : Node
    {
        page.Width = winSizeWidth;
        // Places the page by its middle: on a screen 1000 wide, index 0 lies at 500 and index 1 at
        // 1500.
        return page.Left((index + 0.5f) * winSizeWidth);
    }

    void InitChapterPageView() => InitPageView(ChapterPageView);

    void InitLevelPageView() => InitPageView(LevelPageView);

    void InitPageView(PageView view)
    {
        view.Init();
        view.OnPageChanged = OnPageChanged;
        // The level view is reused for each chapter, and would otherwise start where the last one
        // was left.
        view.scrollArea.JumpTo(0);
    }

    void ShowPageOf(int level)
    {
        // In a finished chapter the next level lies past the end, so the page is capped: with 40
        // levels at 20 a page, level 41 gives page 3, cut to 2.
        CurPage = Math.Min((level - 1) / LevelPage.Levels + 1, PageCount);
        FreshPageMark();
        // CurPage is set first, so a report of this same page ends at the check in OnPageChanged.
        LevelPageView.setPage(CurPage - 1);
    }

    void OnPageChanged(int index)
    {
        if (CurPage == index + 1)
            return;
        CurPage = index + 1;
        FreshPageMark();
    }

    void FreshPageMark()
    {
        ShowArrow(ImgPre, isUsable: CurPage != 1);
        ShowArrow(ImgNext, isUsable: CurPage == 1 || CurPage != PageCount);
        DotList = UIUtil.AddChildrenInLayoutGroup(DotContainer, Dot, PageCount);
        // Needs CurPage to lie between 1 and PageCount, or the index falls outside the list.
        CurDot.SetParent(DotList[CurPage - 1]);
        CurDot.Replay();
    }

    /// <summary>
    /// Hides just the arrow's image. Its button stays and can still be pressed, which is why
    /// OnClickTurnPage checks the range itself.
    /// </summary>
    void ShowArrow(Image arrow, bool isUsable) => (arrow.Sprite, arrow.Active) = (isUsable ? FullArrow : EmptyArrow, isUsable);
}
