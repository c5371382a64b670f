using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Applies the saved music and sound switches at start-up.</summary>
public sealed class SettingLogic
{
    public void StartAudioBySetting()
    {
        var (settings, audio) = (DataMng.Instance.SettingData, AudioMng.Instance);
        audio.SetMusicMute(!settings.Music);
        audio.PlayMusic("ui");
        audio.SetSoundMute(!settings.Sound);
    }
}
