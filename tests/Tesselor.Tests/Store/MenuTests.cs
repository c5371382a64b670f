/*
 * Checks the menu as it opens from the home screen, from a level and from a daily challenge.
 * OpenMenu taps the settings button of whichever screen is on top, and the tests read the titles
 * and buttons that the menu chose for that place. Effects are judged from outside the menu: by the
 * sounds the host plays, the events that were tracked, the panels left open and the links handed
 * to the machine.
 */
using System.Web;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class MenuTests
{
    [Fact]
    public void The_switches_act_at_once_and_hold_after_a_restart()
    {
        using var game = new TestGame().AtHome();
        var menu = OpenMenu(game);
        Assert.Equal(("Setting", true, false), (menu.TextTitle.Text, menu.RestoreBtn.IsLive, menu.HomeBtn.IsLive));
        // Setting the switches to their stored values as the menu opens must not count as a change
        // by the player.
        Assert.Empty(game.Tracked.OfType<SetNotificationTrackEvent>());
        Assert.Equal((true, true), Hears(game));

        game.Tap("MusicSwitch");
        Assert.Equal((false, true), Hears(game));
        game.Shot("menu-settings");
        game.Tap("SoundSwitch");
        game.Tap("NotificationSwitch");
        Assert.Equal((false, false), Hears(game));
        // Single also fails on a second event, so one tap has to be reported once.
        Assert.False(Assert.Single(game.Tracked.OfType<SetNotificationTrackEvent>()).IsNotification);

        // The menu is opened afresh after another AtHome, so the three switches have to take their
        // state from what was kept.
        menu = OpenMenu(game.AtHome());
        Assert.Equal((false, false), Hears(game));
        Assert.All([menu.MusicSwitch, menu.SoundSwitch, menu.NotificationSwitch], toggle => Assert.False(toggle.Status));
    }

    [Fact]
    public void Home_leaves_the_paused_level_and_takes_no_move_meanwhile()
    {
        using var game = new TestGame().AtHome().PlayLevel(1);
        var menu = OpenMenu(game);
        game.Shot("menu-paused");
        Assert.Equal(("Paused", "Level", false), (menu.TextTitle.Text, menu.TextBack.Text, menu.RestoreBtn.IsLive));

        game.Tap("HomeBtn");
        game.RunUntil(() => !game.IsOpen(UIName.MenuUI));
        // The level's screen outlives the menu for a moment. Its buttons must be out of reach in
        // that time, or the player could act in a level that is being left.
        Assert.False(game.CanReach(game.WaitFor<GameUI>().SettingBtn));
        game.RunUntil(() => game.Panels is [UIName.MainUI]);

        // Leaving counts as one quit and one interstitial, even though the way home closes several
        // panels.
        Assert.Single(game.Tracked.OfType<LevelQuitTrackEvent>());
        Assert.Single(game.Tracked.OfType<InterstitialAdTrackEvent>());
        game.Tap("PlayBtn");
        game.WaitForBoard();
    }

    [Fact]
    public void Home_leads_from_a_daily_challenge_to_the_calendar()
    {
        using var game = new TestGame { Settings = { HouseAds = { NoFill = true } } }.AtHome(level: 23).PlayDaily();
        // The back button is named after the place it leads to: Daily here, and Level in an
        // ordinary level.
        Assert.Equal("Daily", OpenMenu(game).TextBack.Text);

        game.Tap("HomeBtn");

        game.RunUntil(() => game.Panels is [UIName.DCCalendarUI]);
    }

    [Fact]
    public void Restore_tells_an_offline_player_to_connect()
    {
        using var game = new TestGame { Machine = { IsOnline = false } }.AtHome();
        OpenMenu(game);

        game.Tap("RestoreBtn");

        Assert.Contains("NETWORK UNAVAILABLE", game.Texts);
    }

    [Fact]
    public void Feedback_opens_a_mail_that_names_the_player_and_the_build()
    {
        using var game = new TestGame { Settings = { Accounts = { SupportEmail = "help@example.com" } } }.AtHome();
        OpenMenu(game);
        game.Tap("HelpBtn");

        var link = Assert.Single(game.Machine.Opened);
        // The raw link is checked for its escaping, as in %20 for a space, while subject and body
        // are compared after ParseQueryString has decoded them.
        var (mail, id) = (HttpUtility.ParseQueryString(link.Query), DataMng.Instance.PlayerData.Id);
        Assert.StartsWith("mailto:help@example.com?subject=Tesselor%20Feedback", link.AbsoluteUri);
        Assert.Equal($"Tesselor Feedback --- provider(GP) version(11) playerId({id})", mail["subject"]);
        // The fourteen line breaks leave the player room to write above the details. The
        // apostrophe in "don’t" is the curved one and has to match exactly.
        Assert.StartsWith($"My suggestion is: {new string('\n', 14)}Please don’t delete the important info", mail["body"]);
        Assert.Contains($"\nProvider: GP\nversion: 11\nPlayerId: {id}\nGame Version: ", mail["body"]);
    }

    static MenuUI OpenMenu(TestGame game)
    {
        game.Tap("SettingBtn");
        game.Run(0.5f);
        return game.WaitFor<MenuUI>();
    }

    /// <summary>
    /// Tells what a player would hear. Music counts as on when the latest looping voice has volume,
    /// and sound when playing "coin" adds a voice to the host. The frames run first give the volume
    /// time to follow a switch. Each call leaves a coin sound behind when sound is on.
    /// </summary>
    static (bool Music, bool Sound) Hears(TestGame game)
    {
        game.Run(0.3f);
        var before = game.Host.Sounds.Count;
        AudioMng.Instance.PlaySound("coin");
        return (game.Host.Sounds.Last(voice => voice.Loops).Volume > 0, game.Host.Sounds.Count > before);
    }
}
