/*
 * Keeps one level's totals in public integer fields, which can be copied or written as text.
 */
namespace Tesselor.Data;

/// <summary>The statistics of one level, over all its starts.</summary>
public sealed class LevelStatInfo : ICloneable
{
    public int Version = 1;

    /// <summary>Seconds played.</summary>
    public int Time;

    public int RandomHintNum;
    public int TargetHintNum;
    public int StepNum;
    public int StartTimes;
    public int ShareNum;

    /// <summary>
    /// The shallow copy shares nothing, since each field is an int; a list added here would be
    /// shared.
    /// </summary>
    public LevelStatInfo Clone() => (LevelStatInfo)MemberwiseClone();

    public override string ToString() =>
        $"Time:{Time} RandomHintNum:{RandomHintNum}TargetHintNum:{TargetHintNum} " +
        $"StepNum:{StepNum} StartTimes:{StartTimes} ShareNum:{ShareNum}";

    object ICloneable.Clone() => Clone();
}
