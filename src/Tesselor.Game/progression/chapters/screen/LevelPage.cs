/*
 * Builds its buttons once, in the constructor, and lets Init point the same buttons at whichever
 * page is wanted. Buttons beyond the chapter's last level are hidden, so a later Init can bring
 * them back.
 */
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>A honeycomb of level buttons.</summary>
public sealed class LevelPage : Node
{
    public const int Levels = 20;

    const int Columns = 4;
    const float TopRowAt = 310;

    static readonly Vector2 Pitch = new(216, 200);

    public readonly List<ChapterLevelItem> LevelList = [];

    public LevelPage()
    {
        for (var index = 0; index < Levels; index++)
        {
            var (row, column) = int.DivRem(index, Columns);
            // Even rows shift a quarter cell left and odd rows a quarter right, half a cell apart:
            // column 0 lies at -378 in row 0 and at -270 in row 1.
            var across = column - (Columns - 1) / 2f + (row % 2 == 0 ? -0.25f : 0.25f);
            var button = new ChapterLevelItem().At(across * Pitch.X, TopRowAt - row * Pitch.Y);
            LevelList.Add(Add(button.PoppingIn(0.03f * (row + column))));
        }
    }

    /// <param name="nPage">The page, from 0.</param>
    /// <param name="chapterData">The chapter.</param>
    /// <param name="Finished">How many of its levels are finished.</param>
    public void Init(int nPage, ChapterData chapterData, int Finished)
    {
        var table = GameTable.GetTable<ChapterLevelTable>();
        foreach (var (index, button) in LevelList.Index())
        {
            // On page 2, index 3 has 43 levels before it, so it shows level 44 and reads row MinId
            // + 43. The chapter's rows must have consecutive ids.
            var before = nPage * Levels + index;
            button.Active = before < chapterData.LevelNum;
            if (button.Active)
                button.Init(chapterData.Type, before + 1, table.GetElement(chapterData.MinId + before)!, Finished);
        }
    }
}
