/*
 * Checks, through the voices that the headless host records, which sounds AudioMng starts and in
 * what state it leaves the music.
 */
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class AudioTests
{
    [Fact]
    public void A_burst_of_one_sound_plays_once_and_leaves_no_voice_behind()
    {
        using var game = TestGame.Idle();
        var audio = AudioMng.Instance;
        // Sound is still muted here, so this one must be missing from the list below.
        audio.PlaySound("hint");
        audio.SetSoundMute(false);

        // Of three requests 0.01 s apart one is dropped, while a different sound right after them
        // still plays.
        for (var request = 0; request < 3; request++, game.Step(0.01f))
            audio.PlaySound("coin");
        audio.PlaySound("peng");
        // Setting the clock back an hour must not hold up the next coin.
        game.Clock.Now -= TimeSpan.FromHours(1);
        game.Run(1);
        audio.PlaySound("coin");
        game.Run(5);

        Assert.Equal(["coin", "coin", "peng", "coin"], game.Sounds);
        Assert.All(game.Host.Sounds, voice => Assert.True(voice.IsStopped));
    }

    [Fact]
    public void Asking_for_the_paused_track_neither_restarts_nor_resumes_it()
    {
        using var game = TestGame.Idle();
        var audio = AudioMng.Instance;
        audio.SetMusicMute(true);
        audio.PlayMusic("ui");
        audio.PauseMusic();

        audio.PlayMusic("ui");

        // Muted music does start, but at volume 0, and the second request adds no voice.
        var music = Assert.Single(game.Host.Sounds);
        Assert.True(music is { Loops: true, IsPaused: true, Volume: 0 });
        audio.UnPauseMusic();
        audio.SetMusicMute(false);
        Assert.True(music is { IsPaused: false, Volume: 1 });
    }
}
