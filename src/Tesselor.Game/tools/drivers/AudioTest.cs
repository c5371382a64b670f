/*
 * Plays music and sounds with pauses between the calls, so that each effect can be followed; Test
 * runs only TestNew.
 */
namespace Tesselor.Tools;

/// <summary>Drives the audio player.</summary>
public sealed class AudioTest
{
    static AudioMng Audio => AudioMng.Instance;

    public Task Test() => TestNew();

    public async Task TestNew()
    {
        // Muted before the music starts, so the pause and the resumption act on a muted track.
        Audio.SetMusicMute(true);
        Audio.PlayMusic("ui");
        await AsyncHelp.Delay(3);
        Audio.PauseMusic();
        await AsyncHelp.Delay(3);
        Audio.UnPauseMusic();
    }

    public async Task TestOld()
    {
        for (var i = 0; i < 10; i++)
        {
            Log.Info($"AudioTest i: {i}");
            Audio.PlaySound("box_open", 0.02f);
            await AsyncHelp.Delay(0.2f);
        }
    }
}
