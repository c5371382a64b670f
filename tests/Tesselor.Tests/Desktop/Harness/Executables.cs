namespace Tesselor.Tests.Desktop;

/// <summary>The solution's programs, in the configuration that is running now.</summary>
public static class Executables
{
    public static string Game => Of("Tesselor.Desktop", "tesselor");

    public static string Of(string project, string? name = null)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, name ?? project);
    }
}
