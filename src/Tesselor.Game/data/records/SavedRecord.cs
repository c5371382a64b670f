namespace Tesselor.Data;

/// <summary>What the game's saved records have in common.</summary>
public abstract class SavedRecord : Storage
{
    public override string GetName() => GetType().Name;

    /// <summary>Makes the file count as damaged unless a member that was read from it is sound.</summary>
    protected static void Require(bool isSound, string member)
    {
        if (!isSound)
            throw new InvalidDataException($"{member} holds something that the game can't use.");
    }

    /// <summary>Stores a flag, and reports the change unless it only comes from the file.</summary>
    protected void SetAndTrack(ref bool flag, bool value, TrackEvent change)
    {
        if (flag == value)
            return;

        flag = value;
        if (!IsLoading())
            change.Trigger();
    }
}
