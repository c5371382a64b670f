using System.Text;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Fills the daily-challenge set from the hand-made levels and the three mirrored sets.</summary>
public sealed class DCLevelCreate(string toolDir) : TrayFit(mostStartTurns: 5)
{
    public const int Days = 90;
    public const int Steps = 5;
    public const int Rows = Days * Steps;

    /// <summary>The level type of the steps whose pieces turn.</summary>
    public const int RotatingType = 2;

    // The levels of each input file.
    readonly List<LevelData> XList = [], YList = [], XYList = [], RotateList = [];

    // Those that are still to be had, by their number of pieces.
    readonly Dictionary<int, Queue<LevelData>> XDifficulty = [], YDifficulty = [], XYDifficulty = [], RotateDifficulty = [];

    readonly StringBuilder sValue = new();

    /// <summary>How many rows the mirrored sets have filled, which tells whose turn it is.</summary>
    int Type;

    int ID;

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
        foreach (var txtName in (string[])[ToolFile.X, ToolFile.Y, ToolFile.XY, ToolFile.Rotate])
            LoadData(txtName);

        for (ID = 1; ID <= Rows; ID++)
        {
            FillOneLevel();
            yield return ID;
        }

        new ToolFile(toolDir, ToolFile.Daily).Write(sValue.ToString());
    }

    void LoadData(string txtName)
    {
        SetOf(txtName).Levels.AddRange(new ToolFile(toolDir, txtName).Read());
        FillDifficultyDic(txtName);
    }

    void FillDifficultyDic(string txtName)
    {
        var (levels, buckets) = SetOf(txtName);
        foreach (var bucket in levels.Where(level => level.AddList.Count == 0).GroupBy(level => level.NormalList.Count))
            buckets[bucket.Key] = new(bucket);
    }

    (List<LevelData> Levels, Dictionary<int, Queue<LevelData>> Buckets) SetOf(string txtName) => txtName switch
    {
        ToolFile.X => (XList, XDifficulty),
        ToolFile.Y => (YList, YDifficulty),
        ToolFile.XY => (XYList, XYDifficulty),
        _ => (RotateList, RotateDifficulty),
    };

    void FillOneLevel()
    {
        var (day, step) = DayAndStep(ID);
        RotateType = LevelType(step) == RotatingType;
        sValue.AppendJoin('\t', ID, day, step, LevelType(step), GetLevelContent(PieceCount(day, step))).Append('\n');
        Log.Info($"ID: {ID}");
    }

    string GetLevelContent(int nBlock)
    {
        while (RotateDifficulty.GetValueOrDefault(nBlock)?.Count > 0)
        {
            placeLevelData = RotateDifficulty[nBlock].Dequeue();
            if (Load())
                return ToolFile.MapOf(placeLevelData);
        }

        do
            placeLevelData = TakeMirrored(nBlock);
        while (!Load());
        Type++;
        return ToolFile.MapOf(placeLevelData);
    }

    /// <summary>The sets take turns, but advance together, so that no level comes back in another mirror.</summary>
    LevelData TakeMirrored(int nBlock)
    {
        (string, Dictionary<int, Queue<LevelData>>)[] sets =
            [(nameof(XDifficulty), XDifficulty), (nameof(YDifficulty), YDifficulty), (nameof(XYDifficulty), XYDifficulty)];
        var turn = Type % sets.Length;
        var level = Take(sets[turn]);
        foreach (var other in sets.Where((_, index) => index != turn))
            Take(other);
        return level;

        LevelData Take((string Name, Dictionary<int, Queue<LevelData>> Buckets) set) =>
            set.Buckets.GetValueOrDefault(nBlock) is { Count: > 0 } bucket
                ? bucket.Dequeue()
                : throw new ToolException(
                    $"{set.Name} {nBlock} Empty! Add levels of {nBlock} small pieces, and mirror the store again.");
    }
}
