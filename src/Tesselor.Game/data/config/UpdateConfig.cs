namespace Tesselor.Data;

/// <summary>What the update dialogs say about this version.</summary>
public static class UpdateConfig
{
    public const string InfoPrefix = "Thank you for your update!\n \n";
    public const string Info = "Fix a small bug.\n";
}
