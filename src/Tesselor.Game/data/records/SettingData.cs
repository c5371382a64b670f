namespace Tesselor.Data;

/// <summary>The switches of the menu.</summary>
public sealed class SettingData : SavedRecord
{
    public int Version = 1;
    public bool Sound = true;
    public bool Music = true;

    public bool Notification
    {
        get;
        set => SetAndTrack(ref field, value, new SetNotificationTrackEvent { IsNotification = value });
    } = true;
}
