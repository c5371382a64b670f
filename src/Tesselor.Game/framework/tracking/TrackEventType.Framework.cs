namespace Tarnwick.Track;

/// <summary>The types of the records that the framework itself raises.</summary>
public abstract class TrackEventType
{
    public const string EnterForeground = nameof(EnterForeground);
    public const string EnterBackground = nameof(EnterBackground);
    public const string ApplicationQuit = nameof(ApplicationQuit);
    public const string Screen = nameof(Screen);
    public const string CheckBanner = nameof(CheckBanner);
}
