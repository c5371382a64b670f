using Tesselor.Data;

namespace Tesselor.Tests.Support;

// The home screen, without the popups that would open over it.
public sealed partial class TestGame
{
    /// <summary>Launches a returning player who needs no lessons, with an empty popup table, and runs until home is open.</summary>
    public TestGame AtHome(int level = 1, Action<PlayerData>? arrange = null)
    {
        SkipLessons().Arrange(() =>
        {
            DataMngHelp.SetDefault();
            var player = DataMng.Instance.PlayerData;
            player.LevelIdFromMain = level;
            arrange?.Invoke(player);
            player.Save();
        });

        BeginLaunch();
        RunUntil(() => GameStart.IsStarted);
        SetRows<PopupOrderTable>();
        RunUntil(() => IsOpen(UIName.MainUI));
        Run(1);
        return this;
    }

    /// <summary>Closes a panel, and runs until it has gone.</summary>
    public void Dismiss(string uiName) => Await(UIManager.Instance.GetUIByName(uiName)!.Close());
}
