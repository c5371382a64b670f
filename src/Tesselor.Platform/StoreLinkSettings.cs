namespace Tesselor.Platform;

public sealed partial class Settings
{
    public StoreLinkSettings StoreLinks { get; set; } = new();
}

/// <summary>The web address of the game's page in each store; empty where it has none.</summary>
public sealed class StoreLinkSettings
{
    public string GP { get; set; } = "";
    public string Amazon { get; set; } = "";
    public string Apple { get; set; } = "";

    public string For(StoreKind store) => store switch
    {
        StoreKind.GP => GP,
        StoreKind.Amazon => Amazon,
        StoreKind.Apple => Apple,
        _ => "",
    };
}
