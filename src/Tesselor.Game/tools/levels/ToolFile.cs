using System.Globalization;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>A file of levels in the tool folder, one a line: id, whether it has added pieces, and map.</summary>
public sealed class ToolFile(string toolDir, string name)
{
    public const string Main = "Tool";
    public const string X = "x", Y = "y", XY = "180";
    public const string Rotate = "Rotate";
    public const string Daily = "DCLevel";

    public string Path { get; } = System.IO.Path.Combine(toolDir, "ToolData", name + ".txt");

    public static ToolFile Of(string toolDir, Mirror mirror) =>
        new(toolDir, mirror switch { Mirror.X => X, Mirror.Y => Y, Mirror.XY => XY, _ => Main });

    /// <summary>The map as the tool files and the tables hold it, with the pieces in the order of their first tiles.</summary>
    public static string MapOf(LevelData level)
    {
        level.ArrangeNormalList();
        return level.GetValue();
    }

    /// <summary>The levels, uncoloured, up to the first line that holds none; that line ends the reading with an error.</summary>
    public IEnumerable<LevelData> Read()
    {
        MustExist();
        return File.ReadAllLines(Path).Index().Where(line => line.Item != "").Select(line => Parse(line.Item, line.Index + 1));
    }

    /// <summary>Refuses a file that isn't there, and says how to make it.</summary>
    public void MustExist()
    {
        if (!File.Exists(Path))
            throw new ToolException($"{Path} is missing; {Remedy}.");
    }

    public void Write(IEnumerable<LevelData> levels) =>
        Write(string.Join('\n', levels.Select(level => $"{level.ID}\t{(level.AddList.Count > 0 ? 1 : 0)}\t{MapOf(level)}")));

    public void Write(string text) => AtomicFile.Write(Path, text);

    string Remedy => name switch
    {
        Main => "point --tool-dir at the folder that holds ToolData",
        Rotate => "create it, empty if there are no hand-made levels",
        Daily => "write it with `tesselor daily-set`",
        _ => "write the mirrored sets with `tesselor editor --pass SaveX`, SaveY and SaveXY",
    };

    LevelData Parse(string line, int number)
    {
        var level = new LevelData();
        if (line.Split('\t') is not [var id, var flag, var map, ..]
            || !int.TryParse(id, CultureInfo.InvariantCulture, out level.ID)
            || !int.TryParse(flag, CultureInfo.InvariantCulture, out level.LevelType))
            throw BadLine("It should hold an id, a flag and a map, separated by tabs.");

        try
        {
            level.ReadMap(map);
        }
        catch (FormatException e)
        {
            throw BadLine(e.Message);
        }

        // These read well enough, but could never be written back.
        if (level.GetNormalAndAdded().Any(piece => piece.TileList.Count == 0))
            throw BadLine("Every piece needs a tile.");
        if (level.GetNormalAndStone() is var tiles && tiles.Exists(tile => tile.X < 0 || tile.Y < 0))
            throw BadLine("Columns and rows start at 0.");
        if (tiles.Count == 0 && level.AddList.Count > 0)
            throw BadLine("An added piece needs a board.");
        return level;

        ToolException BadLine(string reason) => new($"Mend line {number} of {Path}. {reason}");
    }
}
