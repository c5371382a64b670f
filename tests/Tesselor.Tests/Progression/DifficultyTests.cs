/*
 * Checks how the adaptor picks a difficulty index from the player's wealth and use of hints. Start
 * sets up the configuration and the player before Init, and PlayLevel raises the track events of a
 * level instead of playing a board. Both work on the singletons of the launched game, so a
 * TestGame must exist first.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class DifficultyTests
{
    static LevelDiffAutoAdaptor Adaptor => LogicMng.Instance.LevelDiffAutoAdaptor;
    static LevelDiffData Saved => DataMng.Instance.LevelDiffData;
    static PlayerData Player => DataMng.Instance.PlayerData;

    /// <summary>
    /// The adaptor counts as closed either by its own switch or, though switched on, under chapter
    /// navigation.
    /// </summary>
    [Theory]
    [InlineData(false, LevelNavigation.None)]
    [InlineData(true, LevelNavigation.Chapter1)]
    public void A_closed_adaptor_answers_zero_and_records_nothing(bool isOpen, LevelNavigation navigation)
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = navigation } }.LaunchWithTables();
        Start(isOpen, level: 31, wealth: 9);

        PlayLevel(wealth: 9, hints: 0);

        Assert.Equal(0, Adaptor.GetDiffIdx(isDC: false));
        Assert.False(File.Exists(game.SavePath<LevelDiffData>()));
    }

    /// <summary>
    /// A saved -1 lets wealth choose: level 31 with wealth 4 gives 1, while wealth 3 or level 30
    /// gives 0. Other values are brought into range, -5 to 0 and 7 to 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 31, 4, 1)]
    [InlineData(-1, 31, 3, 0)]
    [InlineData(-1, 30, 4, 0)]
    [InlineData(-5, 31, 4, 0)]
    [InlineData(7, 1, 0, 1)]
    public void The_first_index_follows_wealth_and_a_saved_one_stays_in_range(int saved, int level, float wealth, int index)
    {
        using var game = new TestGame().LaunchWithTables();
        Saved.LevelDiff = saved;

        Start(isOpen: true, level, wealth);

        Assert.Equal((index, 0), (Adaptor.GetDiffIdx(isDC: false), Adaptor.GetDiffIdx(isDC: true)));
    }

    /// <summary>
    /// Going up takes 30 levels, 18 of them rich, and at most 8 hints. Going down takes 6 of 10
    /// levels at wealth 1.4; at 1.5 even 10 do not count.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 18, 5, 8, 1)]
    [InlineData(0, 30, 18, 5, 9, 0)]
    [InlineData(0, 30, 17, 5, 0, 0)]
    [InlineData(0, 29, 29, 5, 0, 0)]
    [InlineData(1, 10, 6, 1.4f, 0, 0)]
    [InlineData(1, 10, 5, 1.4f, 0, 1)]
    [InlineData(1, 10, 10, 1.5f, 0, 1)]
    public void Hoarders_move_up_and_the_needy_move_down(int from, int levels, int telling, float wealth, int hints, int to)
    {
        using var game = new TestGame().LaunchWithTables();
        Saved.LevelDiff = from;
        Start(isOpen: true, level: 31, wealth);

        // The telling levels come last: with 30 and 18, the first 12 are played at wealth 3. The
        // hints all fall in the first level.
        for (var left = levels; left > 0; left--)
            PlayLevel(left <= telling ? wealth : 3, left == levels ? hints : 0);

        Assert.Equal(to, (int)game.ReadSave<LevelDiffData>()["LevelDiff"]!);
        // A move clears the record of hints; without one, it keeps an entry for each level played.
        Assert.Equal(to == from ? levels : 0, Saved.Level2HintNum.Count);
    }

    static void Start(bool isOpen, int level, float wealth)
    {
        GameConfig.LevelDiffAutoAdaptor.IsOpen = isOpen;
        GameCtrl.Instance.PlayingType = PuzzleType.Regular;
        Player.LevelIdFromMain = level;
        SetWealth(wealth);
        // Comes last, since the first index is chosen from the values set above.
        Adaptor.Init();
    }

    static void PlayLevel(float wealth, int hints)
    {
        SetWealth(wealth);
        new LevelStartTrackEvent().Trigger();
        foreach (var hint in Enumerable.Range(0, hints))
            (hint % 2 == 0 ? new RandomHintTrackEvent() : (TrackEvent)new TargetHintTrackEvent()).Trigger();
        new LevelFinishTrackEvent().Trigger();
        Player.LevelIdFromMain++;
    }

    /// <summary>
    /// Wealth is cash measured in prices of a random hint.
    /// </summary>
    static void SetWealth(float wealth) => Player.Cash = (int)Math.Round(wealth * GameConfig.RandomHintCash);
}
