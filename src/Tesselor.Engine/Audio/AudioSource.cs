namespace Tesselor.Engine;

/// <summary>Plays one clip at a time, until it is stopped or destroyed.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Volume;
        }
    }

    float Volume => Mute ? 0 : 1;

    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = App.Current.Host.Audio.Play(Clip, Loop, Volume);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
