/*
 * Sets the player's cash and paid state in memory, then calls the ratio methods repeatedly and
 * discards what they return. Test awaits the game tables before it draws.
 */
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>Draws bonus ratios for a player who has paid, and for one who hasn't.</summary>
public sealed class UserTypeLogicTest
{
    readonly UserTypeLogic logic = new();

    public Task Before() => GameTable.Init(GameTable.DefaultBundle);

    public async Task Test()
    {
        await Before();
        Test3();
    }

    public void Test1() { }

    public void Test2() => Draw(logic.GetDailyBonusRatio, times: 1000);

    public void Test3()
    {
        DataMng.Instance.PlayerData.Cash = 500 * GameConfig.UnitCashNum;
        Draw(logic.GetChapterBonusRatio, times: 100);
    }

    static void Draw(Func<float> ratio, int times)
    {
        // Ends on false, so the player is left as one who hasn't paid. With times at 100, ratio is
        // called 200 times.
        foreach (var isBought in (bool[])[true, false])
        {
            DataMng.Instance.PlayerData.IsBought = isBought;
            for (var i = 0; i < times; i++)
                ratio();
        }
    }
}
