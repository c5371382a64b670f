using Tesselor.Ads;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Ads;

/// <summary>What the tests of advertising share.</summary>
static class AdFixture
{
    public static AdLogic Rules => LogicMng.Instance.AdLogic;
    public static PlayerData Player => DataMng.Instance.PlayerData;
    public static OtherData Other => DataMng.Instance.OtherData;

    /// <summary>Launches a returning player at a level, past the tutorial, with no popup due but those of advertising.</summary>
    public static TestGame AtLevel(this TestGame game, int level, Action? arrange = null)
    {
        game.SkipLessons().Launch();
        (Player.LevelIdFromMain, Player.IsRated) = (level, true);
        Other.LastDailyBonusTime = DateTimeUtil.Now.AddYears(1);
        arrange?.Invoke();
        Player.Save();
        Other.Save();
        return game.Launch();
    }

    /// <summary>Starts the next level from the main screen.</summary>
    public static TestGame PressPlay(this TestGame game)
    {
        game.Tap("PlayBtn");
        return game.WaitForBoard();
    }

    public static bool IsMusicPaused(this TestGame game) => game.Host.Sounds.Last(voice => voice.Loops).IsPaused;
}
