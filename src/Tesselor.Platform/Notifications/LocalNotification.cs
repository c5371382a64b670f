namespace Tesselor.Platform;

/// <summary>A notification that the system shows at a local time.</summary>
public sealed record LocalNotification(
    int Id, string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
