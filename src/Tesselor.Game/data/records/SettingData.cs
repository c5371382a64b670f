/*
 * Holds the menu's switches as a saved record; only Notification goes through SetAndTrack, so
 * changing it outside loading triggers an event.
 */
namespace Tesselor.Data;

/// <summary>The switches of the menu.</summary>
public sealed class SettingData : SavedRecord
{
    public int Version = 1;
    public bool Sound = true;
    public bool Music = true;

    bool _notification = true;

    public bool Notification
    {
        get => _notification;
        set => SetAndTrack(ref _notification, value, new SetNotificationTrackEvent { IsNotification = value });
    }
}
