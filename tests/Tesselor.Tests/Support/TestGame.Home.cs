using Tesselor.Data;

namespace Tesselor.Tests.Support;

// Starting as a player who has been here before.
public sealed partial class TestGame
{
    /// <summary>
    /// Launches a returning player at a level, and runs until the home screen has settled. They need no lessons, have rated
    /// the game and are owed no daily gift, unless <paramref name="arrange"/> says otherwise: it runs before the launch, with
    /// the tables loaded, and what it changes in any record is saved.
    /// </summary>
    public TestGame AtHome(int level = 1, Action<PlayerData>? arrange = null)
    {
        SkipLessons().LaunchWithTables();
        DataMngHelp.FixPlayerLevel();
        DataMngHelp.SetDefault();
        var records = DataMng.Instance;
        (records.PlayerData.LevelIdFromMain, records.PlayerData.IsRated) = (level, true);
        records.OtherData.LastDailyBonusTime = DateTimeUtil.Now.AddYears(1);
        arrange?.Invoke(records.PlayerData);
        foreach (var record in typeof(DataMng).GetFields().Select(field => field.GetValue(records)).OfType<Storage>())
            record.Save();

        Launch().Run(1);
        return this;
    }

    /// <summary>A new player whom no lesson, ad or dialog will interrupt between levels; not yet launched.</summary>
    public static TestGame Steady() => new TestGame().SkipLessons().Arrange(() =>
    {
        DataMngHelp.SetDefault();
        var records = DataMng.Instance;
        (records.PlayerData.IsRated, records.PlayerData.IsRemoveAd) = (true, true);
        records.OtherData.LastDailyBonusTime = DateTime.MaxValue;
        records.PlayerData.Save();
        records.OtherData.Save();
    });

    /// <summary>Closes a panel, and runs until it has gone.</summary>
    public void Dismiss(string uiName) => Await(UIManager.Instance.GetUIByName(uiName)!.Close());
}
