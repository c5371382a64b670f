namespace Tesselor.Desktop;

/// <summary>What plays where there is no sound device, or no voice to spare.</summary>
sealed class SilentVoice : IVoice
{
    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public void Dispose() { }
}
