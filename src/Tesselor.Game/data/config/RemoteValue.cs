namespace Tesselor.Data;

/// <summary>A value made from remote keys that is asked for often, and so made again only when another answer has come.</summary>
sealed class RemoteValue<T>(Func<T> read)
{
    readonly PerRun<(object? Answer, T Value)?> kept = new();

    public T Value
    {
        get
        {
            if (kept.Value is not { } last || last.Answer != RemoteConfigParam.Answer)
                kept.Value = last = (RemoteConfigParam.Answer, read());
            return last.Value;
        }
    }
}
