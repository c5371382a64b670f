using System.Text;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Fills the daily-challenge set from the hand-made levels and the three mirrored sets.</summary>
public sealed class DCLevelCreate(string toolDir)
{
    public const int Days = 90;
    public const int Steps = 5;
    public const int Rows = Days * Steps;

    /// <summary>The level type of the steps whose pieces turn.</summary>
    public const int RotatingType = 2;

    readonly List<(Mirror Set, Dictionary<int, Queue<LevelData>> Buckets)> mirrored = [];
    Dictionary<int, Queue<LevelData>> rotateDifficulty = [];
    int taken;
    int seed;

    /// <summary>Where a row stands; ids, days and steps all count from 1.</summary>
    public static (int Day, int Step) DayAndStep(int id) => ((id - 1) / Steps + 1, (id - 1) % Steps + 1);

    /// <summary>How many pieces a step has.</summary>
    public static int PieceCount(int day, int step)
    {
        ReadOnlySpan<int> counts = day switch
        {
            <= 10 => [4, 5, 6, 3, 4],
            <= 30 => [5, 6, 7, 4, 5],
            <= 60 => [6, 7, 8, 5, 6],
            _ => [7, 8, 9, 5, 6],
        };
        return counts[step - 1];
    }

    public static int LevelType(int step) => step >= 4 ? RotatingType : 0;

    /// <summary>Gives each row's id as the row is filled, and writes DCLevel.txt after the last.</summary>
    public IEnumerable<int> FillDCLevel()
    {
        foreach (var set in (Mirror[])[Mirror.X, Mirror.Y, Mirror.XY])
            mirrored.Add((set, LoadData(ToolFile.Of(toolDir, set))));
        rotateDifficulty = LoadData(new ToolFile(toolDir, ToolFile.Rotate));

        var text = new StringBuilder();
        for (var id = 1; id <= Rows; id++)
        {
            var (day, step) = DayAndStep(id);
            var content = GetLevelContent(PieceCount(day, step), LevelType(step) == RotatingType ? GetRandom : null);
            text.AppendJoin('\t', id, day, step, LevelType(step), content).Append('\n');
            yield return id;
        }

        new ToolFile(toolDir, ToolFile.Daily).Write(text.ToString());
    }

    static Dictionary<int, Queue<LevelData>> LoadData(ToolFile file) =>
        file.Read().Where(level => level.AddList.Count == 0).GroupBy(level => level.NormalList.Count)
            .ToDictionary(bucket => bucket.Key, bucket => new Queue<LevelData>(bucket));

    string GetLevelContent(int nBlock, Func<int>? startTurns)
    {
        while (rotateDifficulty.GetValueOrDefault(nBlock)?.Count > 0)
        {
            var handMade = rotateDifficulty[nBlock].Dequeue();
            if (TrayFit.GetPiecePosition(handMade, startTurns))
                return ToolFile.MapOf(handMade);
        }

        LevelData level;
        do
            level = TakeMirrored(nBlock);
        while (!TrayFit.GetPiecePosition(level, startTurns));
        taken++;
        return ToolFile.MapOf(level);
    }

    /// <summary>The sets take turns, but advance together, so that no level comes back in another mirror.</summary>
    LevelData TakeMirrored(int nBlock)
    {
        var turn = taken % mirrored.Count;
        var level = Take(mirrored[turn]);
        foreach (var other in mirrored.Where((_, index) => index != turn))
            Take(other);
        return level;

        LevelData Take((Mirror Set, Dictionary<int, Queue<LevelData>> Buckets) from) =>
            from.Buckets.GetValueOrDefault(nBlock) is { Count: > 0 } bucket
                ? bucket.Dequeue()
                : throw new ToolException(
                    $"{from.Set}Difficulty {nBlock} Empty! Add levels of {nBlock} small pieces, and mirror the store again.");
    }

    int GetRandom()
    {
        var turns = new System.Random(seed).Next(1, 6);
        seed += 6;
        return turns;
    }
}
