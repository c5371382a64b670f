using Tesselor.Board;
using Tesselor.Data;
using static System.FormattableString;

namespace Tesselor.Progression;

/// <summary>A chapter's card. A premium chapter's lies under a lock until it is paid for.</summary>
public sealed partial class ChapterItem : Node
{
    const string UnlockState = "chapterlight";

    public Button Bt = null!, BtLock = null!;
    public Node ChapterBasic = null!, ChapterPremium = null!, Light = null!;
    public Animator UnlockAnim = null!;
    public Label TextName = null!, TextBlock = null!, TextPercent = null!, UnlockCash = null!;

    public ChapterData chapterData = null!;

    /// <summary>How many of the chapter's levels are finished.</summary>
    public int FinishedLevel;

    ChapterLevelUI chapterLevelUI = null!;
    Image picture = null!, progress = null!;

    static PlayerData Player => DataMng.Instance.PlayerData;

    public void Init(ChapterData data, ChapterLevelUI chapterLevelUI)
    {
        (chapterData, this.chapterLevelUI) = (data, chapterLevelUI);
        (ChapterBasic.Active, ChapterPremium.Active, Light.Active) = (!data.IsPremium, data.IsPremium, false);
        picture.Sprite = ChapterLook.Of(data).Picture;
        (TextName.Text, TextBlock.Text) = (data.Name, BlockRange(data));
        UnlockCash.Text = Invariant($"{GameConfig.UnlockChapterCash}");
        InitLevelFinished();
    }

    /// <summary>Brings the progress and the lock up to date, and returns <see cref="FinishedLevel"/>.</summary>
    public int InitLevelFinished()
    {
        FinishedLevel = chapterData.chapterLevelDataList.Count(level => Player.LevelStatus.GetValueOrDefault(level.Id));
        ShowProgress(TextPercent, progress, chapterData, FinishedLevel);
        BtLock.Active = IsLocked(chapterData);
        return FinishedLevel;
    }

    public void OnClickBtChapter()
    {
        if (GameConfig.LevelNavigation == LevelNavigation.Chapter1)
        {
            ChapterLevelUI.Play(NextLevelId());
            return;
        }
        GameCtrl.Instance.PlayingChapterId = chapterData.Id;
        chapterLevelUI.ShowLevelPanel(chapterData.Id, FinishedLevel);
    }

    /// <summary>Buys the chapter, or shows the shop to a player who is short of cash.</summary>
    public async Task OnUnlock()
    {
        // The lock can still be pressed while it comes off.
        if (!IsLocked(chapterData))
            return;
        if (Player.Cash < GameConfig.UnlockChapterCash)
        {
            UIHelp.Open(UIName.ShopUI);
            new OpenShopUITrackEvent { From = OpenShopUIFrom.PartUnlock }.Trigger();
            return;
        }

        // Paying saves the chapter together with the cash.
        Player.OpenChapter.Add(chapterData.Id);
        Player.delCash(GameConfig.UnlockChapterCash);
        new PartUnlockTrackEvent { CostCash = GameConfig.UnlockChapterCash, PartId = chapterData.Id }.Trigger();

        Light.Active = UnlockAnim.Enabled = true;
        await AsyncHelp.PlayAnim(UnlockAnim, UnlockState);
        Light.Active = UnlockAnim.Enabled = false;
        // Leaving the chapters stops the clip, perhaps before it has taken the lock away.
        RemoveShadow();
    }

    public void RemoveShadow() => BtLock.Active = false;

    internal static string BlockRange(ChapterData chapter) => Invariant($"block {chapter.BlockMin} to {chapter.BlockMax} levels");

    internal static void ShowProgress(Label count, Image bar, ChapterData chapter, int finished) =>
        (count.Text, bar.FillAmount) = (Invariant($"{finished}/{chapter.LevelNum}"), (float)finished / chapter.LevelNum);

    protected override void OnStart() => (Bt.OnClick, BtLock.OnClick) = (OnClickBtChapter, () => OnUnlock().Forget());

    static bool IsLocked(ChapterData chapter) => chapter.IsPremium && !Player.OpenChapter.Contains(chapter.Id);

    /// <summary>A finished chapter leads into the next one, or starts over if that is locked or there is none.</summary>
    int NextLevelId()
    {
        var chapters = LogicMng.Instance.ChapterLogic;
        var next = chapters.GetChapterLevelData(chapterData.MinId + FinishedLevel);
        return next is null || IsLocked(chapters.GetChapterData(next.Chapter)) ? chapterData.MinId : next.Id;
    }
}
