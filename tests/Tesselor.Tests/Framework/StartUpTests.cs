/*
 * Checks the whole way from launch to quit: loading steps, first and later launches, a failing
 * start and the records of focus changes. BeginLaunch leaves the start under way so that a test
 * can watch it, while Launch returns with the game started. Launching the same TestGame again
 * keeps its data folder, which is how a second start finds the first one's save.
 */
using System.Text.Json.Nodes;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class StartUpTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_loading_screen_follows_the_steps_and_leaves_when_its_bar_is_full()
    {
        List<float> steps = [];
        game.BeginLaunch();
        // Registered before any frames run, so that the first step isn't missed.
        QelEventManager.Instance.RegisterEventMessage(
            QelEventName.LoadingAnimTo, step => steps.Add(((LoadingAnimToEventParams)step!).progress));

        var loading = game.WaitFor<LoadingUI>();
        game.RunUntil(() => loading.IsClosing);

        Assert.Equal([0.4f, 0.440625f, 0.66875f, 0.96875f], steps);
        Assert.Equal("Loading 100%", loading.progressText.Text);
        Assert.Single(game.Tracked.OfType<AppOpenTrackEvent>());
    }

    [Fact]
    public void A_first_launch_saves_the_starting_stock_and_a_second_keeps_it()
    {
        game.Launch();
        var text = File.ReadAllText(Path.Combine(game.DataFolder, "PlayerData.dat"));
        var saved = JsonNode.Parse(SecurityUtil.Decrypt(text, game.Settings.Keys.Storage))!;
        Assert.True(GameStart.isFirstOpen);
        Assert.Equal((100, "[2,2]"), ((int)saved["Cash"]!, saved["ItemNums"]!.ToJsonString()));

        // No explicit save follows, so the 105 after the relaunch shows that addCash stores its
        // change itself.
        DataMng.Instance.PlayerData.addCash(5);
        game.Launch();

        Assert.False(GameStart.isFirstOpen);
        Assert.Equal((105, (string)saved["Id"]!), (DataMng.Instance.PlayerData.Cash, DataMng.Instance.PlayerData.Id));
    }

    /// <summary>
    /// The wrong table key stops the start at its second step, 0.440625, which the bar shows as
    /// 44%. The error must reach the host even with logging disabled.
    /// </summary>
    [Fact]
    public void A_start_up_that_fails_says_so_though_the_log_is_off_and_the_loading_screen_stays()
    {
        game.Settings.Keys.Table = new string('x', 32);
        game.ExpectsErrors = true;

        game.BeginLaunch().Run(10);

        Assert.False(Log.Enabled || GameStart.IsStarted);
        Assert.Single(game.Host.Errors);
        Assert.Equal([UIName.LoadingUI], game.Panels);
        Assert.Contains("Loading 44%", game.Texts);
    }

    /// <summary>
    /// Screen and CheckBanner records are filtered out, as panels raise them too.
    /// </summary>
    [Fact]
    public void Losing_the_focus_gaining_it_and_quitting_each_raise_their_record()
    {
        game.Launch().Tracked.Clear();

        game.Host.SetFocus(false);
        game.Host.SetFocus(true);
        game.Quit();

        Assert.Equal(
            ["EnterBackground", "EnterForeground", "ApplicationQuit"],
            game.Tracked.Select(it => it.Type).Where(type => type is not (TrackEventType.Screen or TrackEventType.CheckBanner)));
    }
}
