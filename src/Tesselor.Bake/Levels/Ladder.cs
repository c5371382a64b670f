using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>
/// The levels of one piece count, in rising effort. Sorting a batch would not do: stones make a level easier and an extra
/// piece harder, so each would bunch at one end. Instead every rung asks for a kind of level and an effort, and gets the
/// nearest from a stock that is topped up as needed.
/// </summary>
sealed class Ladder(LevelMaker maker, Recipe recipe, IEnumerable<LevelCells> before)
{
    const int StonesEvery = 6;

    /// <summary>How many rungs pass before an outline may come back.</summary>
    const int OutlineRest = 16;

    /// <summary>The same for boards with holes, which are easy and would crowd the foot.</summary>
    const int HoleRest = 3;

    /// <summary>How many levels of one kind are kept in stock for each rung, before a rung settles for a plainer kind.</summary>
    const int StockPerRung = 3;

    /// <summary>How many rungs early a level may come.</summary>
    const int Leeway = 4;

    /// <summary>The stretch of the plain levels' efforts that the ladder spans; other kinds are rare beyond it.</summary>
    const double Foot = 0.15, Top = 0.85;

    readonly List<Candidate> stock = [];
    readonly List<Candidate> rungs = [];
    readonly List<string> outlinesBefore = [.. before.Select(level => level.Outline.FreeKey())];

    public List<LevelCells> Climb()
    {
        var count = recipe.Plain + recipe.WithExtra;
        var efforts = Enumerable.Range(0, StockPerRung * count).Select(_ => Restock(default).Effort).Order().ToList();
        for (var rung = 0; rung < count; rung++)
        {
            var least = Math.Max(rungs.LastOrDefault()?.Effort ?? 0, Aim(rung));
            var most = Math.Max(least, Aim(rung + Leeway));
            var extrasLeft = recipe.WithExtra - rungs.Count(other => other.Kind.HasExtra);
            var due = new Kind(
                HasExtra: extrasLeft > 0 && extrasLeft * count >= recipe.WithExtra * (count - rung - Leeway),
                HasStones: rungs.Count(other => other.Kind.HasStones) < (rung + 1) / StonesEvery);

            // A kind that can't be had at this effort stays due, and is tried again on the next rung.
            rungs.Add(
                Take(due, least, most, StockPerRung * count)
                ?? Take(due with { HasStones = false }, least, most, StockPerRung * count)
                ?? Take(new Kind(HasExtra: extrasLeft == count - rung, HasStones: false), least, long.MaxValue, int.MaxValue)!);
        }
        return rungs.ConvertAll(rung => rung.Level);

        long Aim(int rung) => efforts[(int)(efforts.Count * double.Lerp(Foot, Top, Math.Min(1, (double)rung / count)))];
    }

    Candidate? Take(Kind kind, long least, long most, int stockLimit)
    {
        var resting = outlinesBefore.Concat(rungs.Select(rung => rung.Outline)).TakeLast(OutlineRest).ToHashSet();
        var holesRest = rungs.TakeLast(HoleRest).Any(rung => rung.HasHoles);
        var tries = Math.Max(0, stockLimit - stock.Count(candidate => candidate.Kind == kind));
        var found = stock.Where(Suits).MinBy(candidate => candidate.Effort)
            ?? Enumerable.Range(0, tries).Select(_ => Restock(kind)).FirstOrDefault(Suits);
        if (found is not null)
            stock.Remove(found);
        return found;

        bool Suits(Candidate candidate) =>
            candidate.Kind == kind && candidate.Effort >= least && candidate.Effort <= most
            && !resting.Contains(candidate.Outline) && !(holesRest && candidate.HasHoles);
    }

    Candidate Restock(Kind kind)
    {
        var level = maker.Make(recipe, kind.HasExtra, kind.HasStones);
        stock.Add(new Candidate(level, kind, level.Outline.FreeKey(), level.Outline.HasHoles(), Solver.Solve(level).Effort));
        return stock[^1];
    }

    readonly record struct Kind(bool HasExtra, bool HasStones);

    sealed record Candidate(LevelCells Level, Kind Kind, string Outline, bool HasHoles, long Effort);
}
