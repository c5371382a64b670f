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

    /// <summary>Starts the next level from the main screen.</summary>
    public static TestGame PressPlay(this TestGame game)
    {
        game.Tap("PlayBtn");
        return game.WaitForBoard();
    }

    public static bool IsMusicPaused(this TestGame game) => game.Host.Sounds.Last(voice => voice.Loops).IsPaused;
}
