using System.Reflection;

namespace Tesselor.Framework;

/// <summary>The game's templates.</summary>
public static class Templates
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every method that is marked as a template, by its path.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = (
        from type in typeof(Templates).Assembly.GetTypes()
        from method in type.GetMethods(Statics)
        from template in method.GetCustomAttributes<TemplateAttribute>()
        select (template.Path, method.CreateDelegate<Func<Node>>())).ToDictionary();

    /// <summary>Puts them all among the run's resources.</summary>
    public static void Register()
    {
        foreach (var (path, template) in All)
            App.Current.Resources.Register(path, template);
    }
}
