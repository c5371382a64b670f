namespace Tesselor.Platform;

public sealed partial class Settings
{
    /// <summary>The name of the hot-fix patch, on the patch server and in the data folder.</summary>
    public string PatchFile { get; set; } = "";
}
