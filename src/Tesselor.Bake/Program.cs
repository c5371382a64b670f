/*
 * Turns the arguments into one run and its outcome into an exit code. Failures of the four caught
 * kinds become one line on standard error and exit code 1; an exception of another kind escapes.
 */
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>
/// Without arguments, bakes whatever is out of date; with step names, bakes those steps regardless; with --make-levels, runs
/// the level maker instead.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        try
        {
            if (args is ["--make-levels"])
                LevelSet.Remake(Path.Combine(Bakery.RepositoryRoot, "content"), Console.WriteLine);
            else
                Bake(new Bakery(Bakery.RepositoryRoot), args);
            return 0;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or ToolException)
        {
            Console.Error.WriteLine($"bake: {e.Message}");
            return 1;
        }
    }

    static void Bake(Bakery bakery, string[] names)
    {
        var steps = bakery.Steps;
        var known = steps.Select(step => step.Name).ToList();
        // Names are checked before the first step runs, so a mistyped name stops the run with
        // nothing baked.
        if (names.Except(known).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There is no step \"{unknown}\"; the steps are {string.Join(", ", known)}.");

        // Steps run in the order of bakery.Steps, whatever the order of the names. Where is lazy,
        // so IsFresh is asked only after the steps before have been baked.
        foreach (var step in steps.Where(step => names is [] ? !bakery.IsFresh(step) : names.Contains(step.Name)))
        {
            bakery.Bake(step);
            Console.WriteLine($"baked {step.Name}");
        }
    }
}
