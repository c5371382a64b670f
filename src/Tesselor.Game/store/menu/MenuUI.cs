/*
 * Shows one dialog with two faces, chosen by the MenuOpenFrom value in its payload: settings with
 * Restore Purchases, or a pause menu with a way out of the level. Init attaches the handlers,
 * loads the saved switches and then picks the face. Each switch handler saves its setting at once
 * and then acts on it.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;

namespace Tesselor.Store;

/// <summary>The settings when it is opened from the home screen, and the pause menu when it is opened from a level.</summary>
public sealed partial class MenuUI : BaseUI
{
    /// <summary>Seconds that the menu is given to close before what it leads to.</summary>
    const float LeaveDelay = 0.3f;

    public Node HomeObj = null!;
    public Button HomeBtn = null!, HelpBtn = null!, CloseBtn = null!, RestoreBtn = null!;
    public Switch MusicSwitch = null!, SoundSwitch = null!, NotificationSwitch = null!;
    public Label TextTitle = null!, TextBack = null!;

    static SettingData Saved => DataMng.Instance.SettingData;

    public override void Init(object data)
    {
        base.Init(data);
        // Any other payload is logged, and Init ends before handlers, switches and titles are set.
        if (data is not MenuUIOpenEventParams menu)
        {
            Log.Error("MenuUI Init Fail");
            return;
        }

        AddListeners();
        InitSwitch();
        updateInfo(menu.MenuOpenFrom);
    }

    /// <summary>Leaves the menu for the help pages.</summary>
    public async Task OnHelp()
    {
        Close().Forget();
        await AsyncHelp.Delay(LeaveDelay);
        UIHelp.Open(UIName.HelpUI);
    }

    static void SetMusic(bool isOpen)
    {
        Saved.Music = isOpen;
        Saved.Save();
        // The mixer takes a mute flag, the inverse of the switch: on gives false.
        AudioMng.Instance.SetMusicMute(!isOpen);
    }

    static void SetSound(bool isOpen)
    {
        Saved.Sound = isOpen;
        Saved.Save();
        AudioMng.Instance.SetSoundMute(!isOpen);
    }

    /// <summary>
    /// Switching off only saves the choice; switching on also calls the notification logic.
    /// </summary>
    static void SetNotification(bool isOpen)
    {
        Saved.Notification = isOpen;
        Saved.Save();
        if (isOpen)
            LogicMng.Instance.TurnOnNotificationLogic.OpenSettingNotification();
    }

    void AddListeners()
    {
        HomeBtn.OnClick = () => OnMain().Forget();
        HelpBtn.OnClick = FeedbackMail.SendMail;
        CloseBtn.OnClick = () => Close().Forget();
        RestoreBtn.OnClick = UIUtil.OnRestore;
    }

    /// <summary>
    /// Each pair assigns Status before onChange, so on the first Init the saved value is put in
    /// place while no handler is attached.
    /// </summary>
    void InitSwitch()
    {
        (MusicSwitch.Status, MusicSwitch.onChange) = (Saved.Music, SetMusic);
        (SoundSwitch.Status, SoundSwitch.onChange) = (Saved.Sound, SetSound);
        (NotificationSwitch.Status, NotificationSwitch.onChange) = (Saved.Notification, SetNotification);
    }

    void updateInfo(MenuOpenFrom from)
    {
        // Both RegularGame and DCGame give the pause face; the back button's caption comes from
        // PlayingType instead.
        var isSettings = from == MenuOpenFrom.Home;
        (HomeObj.Active, RestoreBtn.Active) = (!isSettings, isSettings);
        TextTitle.Text = isSettings ? "Setting" : "Paused";
        TextBack.Text = GameCtrl.Instance.PlayingType == PuzzleType.Regular ? "Level" : "Daily";
    }

    /// <summary>
    /// Leaves the level in a fixed order: block touches, close the menu, wait 0.3 seconds, quit,
    /// then open the next screen. A regular puzzle leads to the chapter list, or to the home screen
    /// if there are no chapters; other types lead to the calendar at the date that was played.
    /// </summary>
    async Task OnMain()
    {
        var game = GameCtrl.Instance;
        // The level is live again once the menu has gone. Quitting it takes the mask away.
        UIManager.Instance.TouchMask.Active = true;
        Close().Forget();
        await AsyncHelp.Delay(LeaveDelay);
        game.Quit();
        // Not awaited, so the next screen opens without waiting for the advertisement to finish.
        LogicMng.Instance.AdLogic.ShowInterstitial().Forget();

        if (game.PlayingType == PuzzleType.Regular)
            UIHelp.Open(GameCtrl.HasChapters ? UIName.ChapterLevelUI : UIName.MainUI);
        else
            DCCalendarUI.Show(game.DCDate);
    }
}
