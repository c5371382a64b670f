namespace Tesselor.Platform;

/// <summary>Counts launches and achievements for the game's advertising campaigns.</summary>
public interface IAppEvents
{
    bool IsInitialised { get; }

    /// <param name="completed">Runs in a later frame, whether or not the service came up.</param>
    void Init(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
