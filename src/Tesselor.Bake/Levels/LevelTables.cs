using Tesselor.Data;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>The texts of the two tables that are made from the tool files.</summary>
public static class LevelTables
{
    /// <summary>The levels up to this id open the main line, in the order of their ids.</summary>
    public const int ScriptedLevels = 10;

    const int Unscripted = -1;

    public static string ChapterLevel(string content, ChapterTable chapters) =>
        "Id\tChapter\tType\tContent\tAutoSequence\n" + string.Concat(
            from level in ToolFile.Of(content, Mirror.None).Read()
            let chapter = chapters.GetAllElement().Find(row => row.MinLevel <= level.ID && level.ID <= row.MaxLevel)
            let sequence = level.ID <= ScriptedLevels ? level.ID : Unscripted
            select $"{level.ID}\t{chapter?.Id}\t{level.LevelType}\t{ToolFile.MapOf(level)}\t{sequence}\n");

    public static string DCLevel(string content) =>
        "Id\tDay\tStep\tType\tContent\n" + File.ReadAllText(new ToolFile(content, ToolFile.Daily).Path);
}
