using Tesselor.Board;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>
/// A board drawn as text under a line "= name": two characters to a column and two lines to a row. Cells of one small letter
/// make a piece, "#" is a stone, and cells of a capital make an added piece. Lines that start with "//" are comments.
/// </summary>
public sealed record Sketch(string Name, LevelCells Level)
{
    const char Stone = '#';

    public static List<Sketch> ReadAll(string path)
    {
        var text = string.Join('\n', File.ReadLines(path).Where(line => !line.StartsWith("//", StringComparison.Ordinal)));
        return [.. text.Split("= ").Skip(1).Select(block => Read(block.Split('\n'), path))];
    }

    static Sketch Read(string[] lines, string path)
    {
        var marks = (
            from line in lines.Index().Skip(1)
            from mark in line.Item.Index()
            where mark.Item != ' '
            select (Mark: mark.Item, Column: mark.Index, HalfRows: -line.Index)).ToList();
        var lift = marks.Select(mark => (mark.Column / 2 + mark.HalfRows) & 1).FirstOrDefault();
        if (marks is [] || marks.Exists(mark => mark.Column % 2 == 1 || ((mark.Column / 2 + mark.HalfRows) & 1) != lift))
            throw new InvalidDataException($"{path}, \"{lines[0]}\": a cell is off the grid of columns and rows.");

        var cells = marks.ToLookup(mark => mark.Mark, mark => Hex.AtHalfRows(mark.Column / 2, mark.HalfRows + lift));
        return new(lines[0], new LevelCells(
            [.. cells.Where(group => char.IsLower(group.Key)).Select(group => group.ToArray())],
            [.. cells[Stone]],
            [.. cells.Where(group => char.IsUpper(group.Key)).Select(group => group.ToArray().AtCorner())]));
    }
}
