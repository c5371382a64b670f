namespace Tarnwick.Track;

/// <summary>The app gained the focus.</summary>
public sealed class EnterForegroundTrackEvent() : TrackEvent(TrackEventType.EnterForeground);

/// <summary>The app lost the focus.</summary>
public sealed class EnterBackgroundTrackEvent() : TrackEvent(TrackEventType.EnterBackground);

/// <summary>The app is quitting.</summary>
public sealed class ApplicationQuitTrackEvent() : TrackEvent(TrackEventType.ApplicationQuit);

/// <summary>A panel opened.</summary>
public sealed class ScreenTrackEvent() : TrackEvent(TrackEventType.Screen)
{
    public string? Name { get; set; }
}

/// <summary>A panel opened or came back on top, so the banner may have to come or go.</summary>
public sealed class CheckBannerTrackEvent() : TrackEvent(TrackEventType.CheckBanner)
{
    public string? UIName { get; set; }
}
