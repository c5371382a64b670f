using Tesselor.Data;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>Puts the main line together from the drawn opening and the maker's levels.</summary>
public static class LevelSet
{
    /// <summary>Chosen for the variety of the first levels that it serves.</summary>
    const int Seed = 10;

    /// <summary>How far a piece count reaches into the next ones, so that a chapter mixes several.</summary>
    const double Overlap = 2;

    /// <summary>Writes the main tool file afresh from the drawings in the content folder.</summary>
    public static void Remake(string content, Action<string> report)
    {
        var outlines = Outlines.All(Sketch.ReadAll(Path.Combine(content, "levels", "figures.txt")));
        var opening = Sketch.ReadAll(Path.Combine(content, "levels", "opening.txt")).ConvertAll(sketch => sketch.Level);
        ToolFile.Of(content, Mirror.None).Write(Make(new LevelMaker(outlines, Seed), opening, Recipe.Set, report));
    }

    /// <summary>The levels in the order of their ids, with their tray slots.</summary>
    public static List<LevelData> Make(
        LevelMaker maker, List<LevelCells> opening, IEnumerable<Recipe> recipes, Action<string> report)
    {
        opening.ForEach(maker.Exclude);
        var slope = new List<(double Height, LevelCells Level)>();
        foreach (var recipe in recipes)
        {
            var levels = new Ladder(maker, recipe, opening).Climb();
            slope.AddRange(levels.Select((level, rank) => (recipe.Pieces + Overlap * rank / levels.Count, level)));
            report($"made {levels.Count} levels of {recipe.Pieces} pieces");
        }

        var set = opening.Concat(slope.OrderBy(step => step.Height).Select(step => step.Level))
            .Select((level, i) => level.ToLevelData(i + 1)).ToList();
        if (set.Find(level => !new TrayFit().FitInAnyOrder(level)) is { } misfit)
            throw new InvalidDataException($"The pieces of opening level {misfit.ID} don't fit the tray; make them smaller.");
        return set;
    }
}
