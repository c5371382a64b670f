/*
 * Feeds one clip to the device piece by piece. Update, called by Speaker, tops up the queue from
 * the file, ends the voice once nothing is left to play, and only then applies volume and pause.
 * The setters just store values, so a change is heard at the next Update.
 */
using Microsoft.Win32.SafeHandles;
using Microsoft.Xna.Framework.Audio;

namespace Tesselor.Desktop;

/// <summary>One playing of a 16-bit clip, streamed from its file so that music holds no more memory than a click.</summary>
sealed class Voice(AudioClip clip, bool loops) : IVoice
{
    /// <summary>
    /// With Speaker's 48 KB buffer, 44.1 kHz stereo gets about 0.28 seconds a buffer, or 0.84
    /// seconds in hand between updates.
    /// </summary>
    const int BuffersAhead = 3;

    readonly DynamicSoundEffectInstance output = new(clip.SampleRate, (AudioChannels)clip.Channels);
    readonly SafeFileHandle file = File.OpenHandle(clip.File);
    int bytesRead;

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public bool IsPaused { get; set; }

    public bool IsOver => output.IsDisposed;

    /// <summary>Keeps the device supplied, and passes on what has been changed.</summary>
    public void Update(byte[] buffer, bool suspended)
    {
        if (IsOver)
            return;
        while (output.PendingBufferCount < BuffersAhead && Read(buffer) is > 0 and var length)
            output.SubmitBuffer(buffer, 0, length);
        // Still empty after topping up means that the clip has been read and played to its end.
        if (output.PendingBufferCount == 0)
        {
            Dispose();
            return;
        }

        if (output.Volume != Volume)
            output.Volume = Volume;
        // A voice that is paused before its first Play matches no case and stays stopped until it
        // is released.
        switch (IsPaused || suspended, output.State)
        {
            case (true, SoundState.Playing):
                output.Pause();
                break;
            case (false, SoundState.Paused):
                output.Resume();
                break;
            case (false, SoundState.Stopped):
                output.Play();
                break;
        }
    }

    public void Dispose()
    {
        output.Dispose();
        file.Dispose();
    }

    int Read(Span<byte> buffer)
    {
        // A loop wraps only at the exact end, so a 100 KB clip is read as 48, 48 and 4 KB, then 48
        // again.
        if (loops && bytesRead == clip.SampleBytes)
            bytesRead = 0;
        var wanted = Math.Min(buffer.Length, clip.SampleBytes - bytesRead);
        var length = RandomAccess.Read(file, buffer[..wanted], clip.SampleStart + bytesRead);
        bytesRead += length;
        return length;
    }
}
