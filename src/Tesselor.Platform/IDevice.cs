namespace Tesselor.Platform;

/// <summary>Facts about the device the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same text on every launch; all zeros where the device gives none.</summary>
    string UniqueId { get; }

    /// <summary>Whether any network is up. No request is made to find out.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Whole seconds since boot, sleep included, which the player cannot set; -1 when unknown.</summary>
    long Uptime { get; }

    /// <summary>Changes with every boot. <see cref="Uptime"/> is -1 where there is none.</summary>
    string BootId { get; }

    /// <summary>The family of the operating system in one word, such as "Linux".</summary>
    string Platform { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The English name of the system's language.</summary>
    string Language { get; }
}
