namespace Tesselor.Framework;

/// <summary>Lets a clip's event play a sound.</summary>
public static class PlaySoundInAnimEvent
{
    public static void PlaySoundEffect(string resName) => AudioMng.Instance.PlaySound(resName);
}
