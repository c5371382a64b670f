namespace Tesselor.Desktop;

/// <summary>Where the files that ship beside the executable are.</summary>
public static class Installation
{
    public static string Assets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Fonts { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    public static string Settings { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");
}
