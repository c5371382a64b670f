namespace Tarnwick.Track;

/// <summary>A record of something that happened, for the statistics and the analytics services.</summary>
public abstract class TrackEvent(string type)
{
    /// <summary>One of <see cref="TrackEventType"/>.</summary>
    public string Type { get; } = type;

    /// <summary>Logs the record and hands it to the listeners of its type.</summary>
    public void Trigger()
    {
        if (Log.Enabled)
            Log.Info($"<color=yellow>{Type}: {LogJson.Line(this)}</color>");
        TrackEventMng.Instance.DispatchEvent(this);
    }
}
