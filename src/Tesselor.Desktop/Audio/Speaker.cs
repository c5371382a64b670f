using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Tesselor.Desktop;

/// <summary>The sound device, opened at the first sound. Without one the game plays silently.</summary>
sealed class Speaker : IAudioDevice, IDisposable
{
    const int MostVoices = 64;

    readonly List<Voice> voices = [];
    readonly byte[] buffer = new byte[48 * 1024];
    bool isMissing;

    public Speaker() => Alsa.Hush();

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        if (isMissing || voices.Count == MostVoices)
            return new SilentVoice();
        try
        {
            voices.Add(new(clip, loop) { Volume = volume });
            return voices[^1];
        }
        catch (NoAudioHardwareException)
        {
            isMissing = true;
            return new SilentVoice();
        }
    }

    /// <summary>Must run a few times a second. While <paramref name="suspended"/> every sound waits where it is.</summary>
    public void Update(bool suspended)
    {
        if (voices.Count == 0)
            return;
        FrameworkDispatcher.Update();
        foreach (var voice in voices)
            voice.Update(buffer, suspended);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Dispose();
    }
}
