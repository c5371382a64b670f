namespace Tesselor.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioDevice
{
    IVoice Play(AudioClip clip, bool loop, float volume);
}

/// <summary>One playing of a clip. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    float Volume { get; set; }

    bool IsPaused { get; set; }
}
