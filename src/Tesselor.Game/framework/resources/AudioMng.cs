namespace Tesselor.Framework;

/// <summary>Plays the one looping track of music, and any number of sounds.</summary>
public sealed class AudioMng : Node
{
    static readonly PerRun<AudioMng> instance = new(() => DoNotDestory.Spawn<AudioMng>(nameof(AudioMng)));

    readonly AudioSource musicAudioSource;
    readonly Dictionary<string, AudioClip?> audioName2Clip = [];
    readonly Dictionary<string, long> soundName2NextPlayTime = [];
    string musicPath = "", soundPath = "";
    string? playingMusic;

    /// <summary>Sounds are muted until the player's settings have been read.</summary>
    public bool isMuteSound = true;

    public AudioMng() => musicAudioSource = AddComponent(new AudioSource { Loop = true });

    public static AudioMng Instance => instance.Value;

    /// <summary>Names the resource folders of the music and of the sounds.</summary>
    public void Init(string musicPath, string soundPath) => (this.musicPath, this.soundPath) = (musicPath, soundPath);

    /// <summary>Starts a track, unless it is the one that was started last.</summary>
    public void PlayMusic(string name)
    {
        if (name == playingMusic)
            return;

        playingMusic = name;
        musicAudioSource.Clip = FetchAudioClip(name, musicPath + name);
        musicAudioSource.Play();
    }

    public void PauseMusic() => musicAudioSource.Pause();

    public void UnPauseMusic() => musicAudioSource.Resume();

    public void SetMusicMute(bool isMute) => musicAudioSource.Mute = isMute;

    public void SetSoundMute(bool isMute) => isMuteSound = isMute;

    /// <summary>Plays a sound, and drops requests for it during the next <paramref name="exclusiveTime"/> seconds.</summary>
    public void PlaySound(string name, float exclusiveTime = 0.02f)
    {
        // Not the wall clock: a correction that set it back would silence the sound for as long.
        var now = (long)Math.Round(App.Current.Time.Real * 1000);
        if (isMuteSound || now < soundName2NextPlayTime.GetValueOrDefault(name))
            return;

        soundName2NextPlayTime[name] = now + (long)(exclusiveTime * 1000);
        PlayOnce(name).Forget();
    }

    async Task PlayOnce(string name)
    {
        var clip = FetchAudioClip(name, soundPath + name) ?? throw new FileNotFoundException($"There is no sound \"{name}\".");
        var source = AddComponent(new AudioSource { Clip = clip });
        source.Play();
        await AsyncHelp.Delay(clip.Length);
        source.Destroy();
    }

    AudioClip? FetchAudioClip(string name, string audioFilePathName)
    {
        if (!audioName2Clip.TryGetValue(name, out var clip))
            audioName2Clip[name] = clip = QelResManager.Instance.LoadAudioClip(audioFilePathName);
        return clip;
    }
}
