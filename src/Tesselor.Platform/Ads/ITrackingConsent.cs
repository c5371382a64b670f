namespace Tesselor.Platform;

/// <summary>The system's permission to follow the player across apps.</summary>
public interface ITrackingConsent
{
    /// <summary>Whether this platform wants the player asked at all.</summary>
    bool IsRequired { get; }

    TrackingStatus Status { get; }

    /// <summary>Has the system ask, unless it already knows the answer.</summary>
    Task<TrackingStatus> Ask();

    /// <summary>Has the system ask, also when the player has refused before.</summary>
    Task<TrackingStatus> AskAgain();
}

public enum TrackingStatus { NotDetermined, Restricted, Denied, Authorized }
