using System.Diagnostics;
using System.Numerics;

namespace Tesselor.Desktop;

/// <summary>What a host on this machine has with or without a window: the clock, the files, sound and the console.</summary>
public abstract class MachineHost(string dataFolder) : IHost, IDisposable
{
    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    public TimeProvider Clock => TimeProvider.System;
    public virtual string Language => "";
    public double Elapsed => sinceLaunch.Elapsed.TotalSeconds;
    public string DataFolder => dataFolder;
    public string AssetFolder => Installation.Assets;
    public ITextMetrics TextMetrics => Fonts.Shared;
    public IAudioDevice Audio => Speaker;
    public abstract Vector2 WindowSize { get; }

    protected bool QuitRequested { get; private set; }

    private protected Speaker Speaker { get; } = new();

    public abstract bool TryNextEvent(out HostEvent next);

    public abstract void SetClipboard(string text);

    public abstract byte[] Screenshot();

    public void WriteLog(LogLevel level, string message)
    {
        try
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);
        }
        catch (IOException)
        {
            // The log may be going to the very disk that it reports as full.
        }
    }

    public void ReportUnhandled(Exception error) => WriteLog(LogLevel.Error, $"Unhandled error: {error}");

    public void RequestQuit() => QuitRequested = true;

    public virtual void Dispose() => Speaker.Dispose();
}
