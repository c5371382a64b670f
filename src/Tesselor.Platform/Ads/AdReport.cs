namespace Tesselor.Platform;

/// <summary>Something that happened to an ad. Reports arrive on the main thread.</summary>
public readonly record struct AdReport(AdEvent Event, AdError? Error = null, AdReward? Reward = null);

public enum AdEvent
{
    Loaded,
    LoadFailed,

    /// <summary>A rewarded video became ready, or stopped being ready.</summary>
    AvailabilityChanged,

    /// <summary>The ad has taken over the screen.</summary>
    Opened,
    Shown,
    ShowFailed,
    VideoStarted,
    VideoEnded,
    Rewarded,
    Clicked,
    LeftApp,

    /// <summary>The ad has given the screen back.</summary>
    Closed,
}

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Message} ({Code})";
}

/// <summary>What a network says a video is worth. The game pays its own amounts.</summary>
public sealed record AdReward(string Name, double Amount);
