/*
 * Runs the home screen: it shows the player's level and the state of the daily challenge, and
 * leads on to play, the shop, the settings and the tracking prompt. Init attaches the button
 * handlers and fills in the view, and OnResume fills it in again. Once the panel has opened,
 * ShowWhatIsDue goes through the due rewards and popups in turn, and ends by setting the canClick
 * flag that several handlers test.
 */
using Tesselor.Ads;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;

namespace Tesselor.Store;

/// <summary>The home screen. Each time it opens, it shows the rewards and popups that are due.</summary>
public sealed partial class MainUI : BaseUI
{
    public Button PlayBtn = null!, DCBtn = null!, DCLockBtn = null!, ShopBtn = null!, SettingBtn = null!, TrackBtn = null!;
    public Label ShowNowLevel = null!;

    /// <summary>The badge of a daily challenge that has not been played today.</summary>
    public Node DCNewObj = null!;

    public TrackingWidget trackingWidget = null!;

    static LogicMng Logic => LogicMng.Instance;

    public override void Init(object data)
    {
        base.Init(data);
        AddListeners();
        UpdateInfo();
    }

    public override void OnResume()
    {
        base.OnResume();
        UpdateInfo();
    }

    /// <summary>
    /// Reads all its values afresh, so it can run any number of times.
    /// </summary>
    public void UpdateInfo()
    {
        DCBtn.Active = Logic.DCLogic.isUnlocked();
        // The inverse of the line above, so exactly one of the two daily challenge buttons shows.
        DCLockBtn.Active = !DCBtn.Active;
        DCNewObj.Active = Logic.DCLogic.isTodayNotStarted();
        // Without chapters the label names the level, such as "Level 12" when the saved level is
        // 12.
        ShowNowLevel.Text = GameCtrl.HasChapters ? "Play" : $"Level {DataMng.Instance.PlayerData.Level}";
        trackingWidget.refreshView();
    }

    protected override void OnAfterOpen() => ShowWhatIsDue().Forget();

    static void OnShop()
    {
        Logic.ShopLogic.NowShowListType = 1;
        UIHelp.Open(UIName.ShopUI);
        new OpenShopUITrackEvent { From = OpenShopUIFrom.MainButton }.Trigger();
    }

    async Task ShowWhatIsDue()
    {
        // If the update reward was shown, the wait lasts until this panel is on top again, so that
        // the popups below do not open over it.
        if (Logic.UpdateAppRewardLogic.ShowIfNeeded())
            await AsyncHelp.WaitUntil(() => UIManager.Instance.GetTopUIName() == uiName);

        var wasDropped = await Logic.CheckPopupLogic.PopUpIfNeeded(CheckPopUpkCondition.MainOrder);
        // The tracking reward is considered only when the popup check returned false, and it comes
        // last in the order.
        if (!wasDropped && Logic.AllowTrackingLogic.checkPopAllowTrackingReward())
            UIHelp.Open(UIName.TrackRewardUI);
        // Set after the awaits above, because OnPlay, OnDCLock and OnSetting ignore taps while it
        // is false.
        canClick = true;
    }

    void AddListeners()
    {
        PlayBtn.OnClick = OnPlay;
        DCBtn.OnClick = OnDCPlay;
        DCLockBtn.OnClick = OnDCLock;
        ShopBtn.OnClick = OnShop;
        SettingBtn.OnClick = OnSetting;
        TrackBtn.OnClick = onTrackingClick;
    }

    void OnPlay()
    {
        if (!canClick)
            return;
        if (!GameCtrl.HasChapters)
        {
            GameCtrl.Instance.startHexa(bFromMain: true).Forget();
            return;
        }

        Close().Forget();
        // Set before the chapter screen opens, so that the value is already in place when that
        // screen is built.
        GameCtrl.Instance.PlayingChapterId = 0;
        UIHelp.Open(UIName.ChapterLevelUI);
    }

    void OnDCPlay()
    {
        Close().Forget();
        DCCalendarUI.Show(DateTimeUtil.Now);
    }

    void OnDCLock()
    {
        if (canClick)
            UIHelp.Prompt($"Reach level {GameConfig.DC.UnlockLevel} to unlock\n Daily Challenge.", "NOTICE");
    }

    void onTrackingClick() => AllowTrackingUI.Show(okAction: trackingWidget.refreshView);

    void OnSetting()
    {
        if (canClick)
            UIHelp.Open(new MenuUIOpenEventParams { MenuOpenFrom = MenuOpenFrom.Home });
    }
}
