namespace Tesselor.LocalServices;

/// <summary>What the local services need of the computer itself, beyond its files and its window.</summary>
public interface IMachine
{
    string Id { get; }

    bool IsOnline { get; }

    /// <summary>The running boot's identity and age, sleep included; null where the system doesn't tell.</summary>
    (string Id, TimeSpan Uptime)? Boot { get; }

    /// <summary>Hands a link to the program that the player uses for it. False when there is none.</summary>
    bool Open(Uri link);

    /// <summary>Hands a message to the desktop's notifier. False when there is none.</summary>
    bool Notify(string title, string text);
}
