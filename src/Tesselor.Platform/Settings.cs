namespace Tesselor.Platform;

/// <summary>The build settings. Every default stands in settings.json; each service adds its own section.</summary>
public sealed partial class Settings
{
    public KeySettings Keys { get; set; } = new();

    public StoreKind Store { get; set; }

    /// <summary>What the device reports about its connection.</summary>
    public NetworkMode Network { get; set; }

    public ServerSettings Servers { get; set; } = new();

    /// <summary>A JSON file or an HTTP(S) address that holds one flat object of keys; empty for none.</summary>
    public string RemoteConfig { get; set; } = "";

    /// <summary>Turns on the cheat panel, the log and the device clock.</summary>
    public bool Debug { get; set; }
}

/// <summary>Cipher keys. They are never logged.</summary>
public sealed class KeySettings
{
    public string Storage { get; set; } = "";
    public string Table { get; set; } = "";
    public string Network { get; set; } = "";
    public string IV { get; set; } = "";
}

/// <summary>Where the game may call. An empty address means that no request is made.</summary>
public sealed class ServerSettings
{
    public string Ntp { get; set; } = "";
    public string GeoIp { get; set; } = "";
    public string Game { get; set; } = "";

    /// <summary>The game server of debug builds, where that is another one.</summary>
    public string GameTest { get; set; } = "";

    public string Patch { get; set; } = "";
}

public enum StoreKind { GP, Amazon, Apple }

public enum NetworkMode { Auto, Online, Offline }
