namespace Tesselor.Store;

/// <summary>The payload of "LoadingAnimTo": how far start-up has come, from 0 to 1.</summary>
public sealed class LoadingAnimToEventParams : BaseEventParams
{
    public float progress;
}
