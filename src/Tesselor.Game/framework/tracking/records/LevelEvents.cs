namespace Tesselor.Framework;

/// <summary>A level was set up and its screen opened.</summary>
public sealed class LevelStartTrackEvent() : TrackEvent(TrackEventType.LevelStart)
{
    /// <summary>The challenge day as "yyyyMMdd"; null for a regular level.</summary>
    public string? YmdDate { get; set; }

    /// <summary>The challenge day's step, from 1.</summary>
    public int Step { get; set; }

    public bool IsToday { get; set; }
    public int LevelType { get; set; }

    /// <summary>The number of pieces that belong on the board.</summary>
    public int BlockNum { get; set; }

    /// <summary>The number of extra pieces.</summary>
    public int TrickyBlockNum { get; set; }
}

/// <summary>A piece landed on the board.</summary>
public sealed class LevelStepTrackEvent() : TrackEvent(TrackEventType.LevelStep);

/// <summary>A level was solved.</summary>
public sealed class LevelFinishTrackEvent() : TrackEvent(TrackEventType.LevelFinish)
{
    /// <summary>The challenge day as "yyyyMMdd"; null for a regular level.</summary>
    public string? YmdDate { get; set; }

    /// <summary>The challenge day's step, from 1.</summary>
    public int Step { get; set; }

    public bool IsToday { get; set; }
}

/// <summary>The player moved on along the main line.</summary>
public sealed class LevelUpTrackEvent() : TrackEvent(TrackEventType.LevelUp);

/// <summary>The player left a running level.</summary>
public sealed class LevelQuitTrackEvent() : TrackEvent(TrackEventType.LevelQuit);

/// <summary>The share button was pressed.</summary>
public sealed class LevelShareTrackEvent() : TrackEvent(TrackEventType.LevelShare);

/// <summary>A hint was used and paid for.</summary>
public sealed class RandomHintTrackEvent() : TrackEvent(TrackEventType.RandomHint)
{
    /// <summary>0 when an owned item was used.</summary>
    public int CostCash { get; set; }

    public bool IsUseCash { get; set; }
}

/// <summary>The hammer was used and paid for.</summary>
public sealed class TargetHintTrackEvent() : TrackEvent(TrackEventType.TargetHint)
{
    /// <summary>0 when an owned item was used.</summary>
    public int CostCash { get; set; }

    public bool IsUseCash { get; set; }
}

/// <summary>A premium chapter was bought with cash.</summary>
public sealed class PartUnlockTrackEvent() : TrackEvent(TrackEventType.PartUnlock)
{
    public int CostCash { get; set; }
    public int PartId { get; set; }
}

/// <summary>A past challenge day was bought with cash.</summary>
public sealed class DCPlayExpireTrackEvent() : TrackEvent(TrackEventType.DCPlayExpire)
{
    public int CostCash { get; set; }
    public string? YmdDate { get; set; }
}
