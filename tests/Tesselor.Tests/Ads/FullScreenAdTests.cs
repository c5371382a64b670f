/*
 * Checks the tasks that ShowInterstitial and ShowRewarded return, together with the music, which
 * must be paused just as long as an ad is up. Most tests run once for each Source, and Start hides
 * the difference by returning either back end as an IAdInterface that is initialised and has had a
 * second to load. A test then asks for an ad, closes it or watches it out, and awaits the task:
 * true means shown or earned, false means not.
 */
using Tarnwick.Ad;
using Tesselor.LocalServices;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Ads;

/// <summary>Interstitials and videos, from the mediator and from the network's own units.</summary>
public class FullScreenAdTests
{
    public enum Source { Mediator, Network }

    public static TheoryData<Source> Sources => [Source.Mediator, Source.Network];

    [Theory, MemberData(nameof(Sources))]
    public void An_interstitial_pauses_the_music_until_it_is_closed_and_is_then_loaded_again(Source source)
    {
        using var game = TestGame.Idle();
        var ads = Start(game, source);

        // The second round can only pass if closing the first ad led to another load, for which
        // the two seconds at the end of the round leave time.
        for (var round = 0; round < 2; round++)
        {
            var shown = ads.ShowInterstitial();
            game.Run(1);
            Assert.True(game.IsMusicPaused());
            Assert.False(shown.IsCompleted);

            game.CloseAd();
            Assert.True(game.Await(shown));
            Assert.False(game.IsMusicPaused());
            game.Run(2);
        }
    }

    [Theory, MemberData(nameof(Sources))]
    public void A_video_earns_its_reward_only_when_it_is_watched_out(Source source)
    {
        using var game = TestGame.Idle();
        var ads = Start(game, source);

        var watched = ads.ShowRewarded();
        game.WatchVideo();
        Assert.True(game.Await(watched));

        game.Run(2);
        var cutShort = ads.ShowRewarded();
        // Stops 0.15 seconds before the video's end. The paused music proves that it is still
        // playing, so closing it now must not pay.
        game.Run(VideoScreen.Seconds - 0.15f);
        Assert.True(game.IsMusicPaused());
        game.CloseAd();
        Assert.False(game.Await(cutShort));
        Assert.False(game.IsMusicPaused());
    }

    [Theory, MemberData(nameof(Sources))]
    public void An_ad_that_fails_to_show_was_not_shown(Source source)
    {
        using var game = TestGame.Idle();
        var ads = Start(game, source);
        // The same faults serve both sources: this one hits the network's own units, the two below
        // hit the calls to the mediator.
        game.Faults.Fail<IFullScreenAd>(seconds: 0.5f);
        game.Faults.Fail<IAdMediator>(nameof(IAdMediator.ShowInterstitial), 0.5f);
        game.Faults.Fail<IAdMediator>(nameof(IAdMediator.ShowRewarded), 0.5f);

        Assert.False(game.Await(ads.ShowInterstitial()));
        Assert.False(game.Await(ads.ShowRewarded()));
        Assert.False(game.IsMusicPaused());
    }

    [Theory, MemberData(nameof(Sources))]
    public void Without_fill_requests_end_at_once_and_the_one_after_a_failed_load_brings_ads_back(Source source)
    {
        using var game = TestGame.Idle();
        // Fill is off only while Start makes the first loads. Turning it on again brings no ad by
        // itself, as the next request still ends with false.
        game.Settings.HouseAds.NoFill = true;
        var ads = Start(game, source);
        game.Settings.HouseAds.NoFill = false;
        game.Run(2);
        // The task must be complete on return, with no game time run. Testing IsCompleted first
        // also keeps Result from blocking.
        Assert.True(ads.ShowInterstitial() is { IsCompleted: true, Result: false });

        // The refused request has set off a new load; this gives it time to arrive.
        game.Run(2);
        var shown = ads.ShowInterstitial();
        game.CloseAd();

        Assert.True(game.Await(shown));
    }

    [Theory, MemberData(nameof(Sources))]
    public void One_video_pays_one_request(Source source)
    {
        using var game = TestGame.Idle();
        var ads = Start(game, source);

        // Both requests are made before any time runs. The second must end with false while the
        // first one's video plays on, hence the music that is still paused.
        var (first, second) = (ads.ShowRewarded(), ads.ShowRewarded());
        Assert.False(game.Await(second));
        Assert.True(game.IsMusicPaused());
        game.WatchVideo();

        Assert.True(game.Await(first));
    }

    [Fact]
    public void A_lesser_rewarded_unit_stands_in_until_the_best_one_loads()
    {
        using var game = TestGame.Idle();
        game.Faults.Fail<IAd>("best video");
        var ads = Start(game, Source.Network);
        // "other video" has loaded, so a reward can be offered, though not one of high value.
        Assert.Equal((true, false), (ads.IsRewardedAvailable(), ads.IsHighValueRewardedAvailable()));

        game.Faults.Heal<IAd>("best video");
        game.Run(60);

        Assert.True(ads.IsHighValueRewardedAvailable());
    }

    [Fact]
    public void A_video_that_is_playing_outlives_its_back_end()
    {
        using var game = TestGame.Idle();
        var ads = Start(game, Source.Mediator);
        var watched = ads.ShowRewarded();

        // The back end stops while its video is on screen; the task handed out earlier must still
        // end with true.
        ads.Stop();
        game.WatchVideo();

        Assert.True(game.Await(watched));
    }

    [Fact]
    public void The_mediator_knows_the_player_and_follows_the_focus()
    {
        using var game = TestGame.Launched();
        var mediator = App.Service<IAdMediator>();
        Assert.Equal(AdFixture.Player.Id, mediator.UserId);

        // Focus is lost first and then regained, so both the pause and the resumption are seen.
        foreach (var focused in new[] { false, true })
        {
            game.Host.SetFocus(focused);
            Assert.Equal(!focused, mediator.IsPaused);
        }
    }

    /// <summary>
    /// Music is started before any ad, since IsMusicPaused would otherwise have nothing to show.
    /// The rewarded units are listed best first, and the final second lets the first loads finish.
    /// </summary>
    static IAdInterface Start(TestGame game, Source source)
    {
        var units = new AdMobConfig { InterstitialUnitIds = ["interstitial"], RewardedUnitIds = ["best video", "other video"] };
        var ads = source == Source.Network ? new AdMob(units) : AdMng.CreateAd(new(), units);
        AudioMng.Instance.PlayMusic("ui");
        ads.Init(true, true, true, "player");
        game.Run(1);
        return ads;
    }
}
