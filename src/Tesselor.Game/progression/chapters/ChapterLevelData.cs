using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>One level of a chapter. Its map, checked as the table loaded, is built into pieces only when it is asked for.</summary>
public sealed class ChapterLevelData(ChapterLevelElement row, int chapter, int level)
{
    public readonly int Id = row.Id;
    public readonly int Chapter = chapter;

    /// <summary>The place within the chapter, from 1.</summary>
    public readonly int Level = level;

    /// <summary>The place in the scripted opening, from 1; -1 leaves the level to the arranger.</summary>
    public readonly int AutoSequence = row.AutoSequence;

    public readonly string Content = row.Content;

    /// <summary>The numbers of normal and of extra pieces.</summary>
    public readonly (int Normal, int Added) PieceCount = LevelData.CountPieces(row.Content);

    readonly int levelType = row.Type;

    /// <summary>The one model of this level, which is played on.</summary>
    public LevelData levelData => field ??= ReadLevel();

    /// <summary>A new model, just as the map describes it: start angles included.</summary>
    public LevelData ReadLevel()
    {
        var data = new LevelData { ID = Id, LevelType = levelType, Chapter = Chapter, Level = Level };
        data.SetValue(Content);
        return data;
    }
}
