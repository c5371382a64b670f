namespace Tesselor.Engine;

/// <summary>A sound that the headless host was asked to play.</summary>
public sealed class RecordedVoice(AudioClip clip, bool loops) : IVoice
{
    public string Name => clip.Name;
    public bool Loops => loops;
    public float Volume { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    public void Dispose() => IsStopped = true;
}
