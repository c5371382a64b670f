namespace Tesselor.Data;

/// <summary>What the game's saved records have in common.</summary>
public abstract class SavedRecord : Storage
{
    public override string GetName() => GetType().Name;

    /// <summary>Replaces a value that the game can't use, and tells whether it had to.</summary>
    protected static bool Mend<T>(ref T value, Func<T, bool> isSound, T sound)
    {
        if (isSound(value))
            return false;

        value = sound;
        return true;
    }

    /// <summary>Drops the entries whose values the game can't use, and tells whether there were any.</summary>
    protected static bool Drop<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, bool> isSound) where TKey : notnull
    {
        var unsound = map.Where(entry => !isSound(entry.Value)).Select(entry => entry.Key).ToList();
        unsound.ForEach(key => map.Remove(key));
        return unsound is not [];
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
