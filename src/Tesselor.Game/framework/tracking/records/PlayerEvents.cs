namespace Tesselor.Framework;

public enum TrackConversionPlatform { AF, Kochava }

/// <summary>Start-up has finished.</summary>
public sealed class AppOpenTrackEvent() : TrackEvent(TrackEventType.AppOpen);

/// <summary>A new player received the starting stock.</summary>
public sealed class PlayerInitTrackEvent() : TrackEvent(TrackEventType.PlayerInit)
{
    public int RewardCash { get; set; }
    public int RandomHintNum { get; set; }
    public int TargetHintNum { get; set; }
}

/// <summary>The player became a payer.</summary>
public sealed class SetBoughtTrackEvent() : TrackEvent(TrackEventType.SetBought)
{
    public bool IsBought { get; set; }
}

/// <summary>The remove-ads flag changed.</summary>
public sealed class SetRemoveAdTrackEvent() : TrackEvent(TrackEventType.SetRemoveAd)
{
    public bool IsRemoveAd { get; set; }
}

/// <summary>The rated flag changed.</summary>
public sealed class SetRatedTrackEvent() : TrackEvent(TrackEventType.SetRated)
{
    public bool IsRated { get; set; }
}

/// <summary>The reminder switch changed.</summary>
public sealed class SetNotificationTrackEvent() : TrackEvent(TrackEventType.SetNotification)
{
    public bool IsNotification { get; set; }
}

/// <summary>A fetch of the remote configuration ended.</summary>
public sealed class RemoteConfigFetchTrackEvent() : TrackEvent(TrackEventType.RemoteConfigFetch)
{
    public bool IsSucc { get; set; }
    public float Timeout { get; set; }
    public float ActualTime { get; set; }
}

/// <summary>The attribution service said where the install came from.</summary>
public sealed class ConversionDataTrackEvent() : TrackEvent(TrackEventType.ConversionData)
{
    public TrackConversionPlatform TrackConversionPlatform { get; set; }
    public string? Data { get; set; }
}
