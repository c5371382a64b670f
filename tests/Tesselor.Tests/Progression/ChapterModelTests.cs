/*
 * Checks the chapter rules without a screen, on two small chapters, levels 1 to 6 and 7 to 12,
 * where level 8 has no row. Each test builds them with TwoChaptersWithoutLevel8 and then asks
 * ChapterLogic, whose progress is kept in PlayerData.LevelStatus.
 */
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class ChapterModelTests
{
    const string Map = "0,0;(1,1,120)|1,0;1,1|2,0|";

    static ChapterLogic Chapters => LogicMng.Instance.ChapterLogic;
    static PlayerData Player => DataMng.Instance.PlayerData;

    [Fact]
    public void A_chapter_holds_the_levels_of_its_range_that_exist()
    {
        using var game = TwoChaptersWithoutLevel8();

        Assert.Equal([(1, 6), (7, 12)], Chapters.GetAllChapterData().Select(chapter => (chapter.MinId, chapter.MaxId)));
        Assert.Equal([6, 12], Enumerable.Range(0, 14).Where(Chapters.IsChapterMaxId));
        // Level numbers count the existing levels: 7 is the first of chapter 2 and, with 8 absent,
        // 9 is the second.
        Assert.True(Chapters.GetLevelData(9) is { ID: 9, Chapter: 2, Level: 2, LevelType: 2 });
        Assert.Null(Chapters.GetLevelData(8));
        // The status holds 12 entries for 11 existing levels, so its count is not the number of
        // playable levels.
        Assert.Equal(12, Player.LevelStatus.Count);
    }

    [Fact]
    public void A_level_is_handed_out_reset_while_its_map_keeps_the_start_angles()
    {
        using var game = TwoChaptersWithoutLevel8();
        var played = Chapters.GetLevelData(3)!;
        // Moves a piece as play would. The second request returns the same object with that piece
        // unplaced again.
        played.NormalList[0].PlaceX = 1;

        Assert.Same(played, Chapters.GetLevelData(3));
        Assert.All(played.NormalList, piece => Assert.Equal((-1, 0), (piece.PlaceX, piece.Angle)));
        Assert.Contains(Chapters.GetChapterLevelData(3)!.ReadLevel().NormalList, piece => piece.Angle == 120);
    }

    [Theory]
    [InlineData(9, new[] { 1, 2, 3, 4, 5, 6, 7, 11 })]
    [InlineData(10, new[] { 1, 2, 3, 4, 5, 6, 7, 9, 11 })]
    [InlineData(99, new[] { 1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12 })]
    [InlineData(2, new[] { 1, 2, 11 })]
    public void The_earliest_open_levels_are_finished_to_match_the_main_line(int target, int[] finished)
    {
        using var game = TwoChaptersWithoutLevel8();
        Player.LevelStatus[1] = Player.LevelStatus[2] = Player.LevelStatus[11] = true;
        Player.Save();

        // Being at main-line level n means n - 1 finished levels. For 9 that is 8: the three
        // already finished plus 3 to 7. For 10 it is one more, and 9 is taken because 8 does not
        // exist. Target 2 removes nothing.
        Chapters.SetLevelsFinished(target);

        game.LaunchIdle();
        Assert.Equal(finished, Player.LevelStatus.Where(level => level.Value).Select(level => level.Key).Order());
    }

    static TestGame TwoChaptersWithoutLevel8()
    {
        var game = new TestGame().LaunchWithTables();
        game.SetRows<ChapterTable>("1 0 One 3 3 6 1 6", "2 1 Two 3 3 6 7 12");
        game.SetRows<ChapterLevelTable>(Enumerable.Range(1, 12).Where(id => id != 8).Select(id => $"{id} 0 2 {Map} -1"));
        return game;
    }
}
