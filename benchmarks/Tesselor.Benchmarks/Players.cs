using Tesselor.Framework;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Benchmarks;

/// <summary>The long-lived player whom the benchmarks measure the game for.</summary>
static class Players
{
    const int VeteranLevel = 2000, DaysPlayed = 365;

    /// <summary>
    /// A player at level 2,000 who has played every level before it and a year of daily challenges, leaving each day's
    /// board half done, so that every one of them is kept and saved with each move.
    /// </summary>
    public static TestGame Veteran()
    {
        var game = new TestGame();
        game.AtHome(VeteranLevel, player =>
        {
            var records = DataMng.Instance;
            foreach (var level in Enumerable.Range(1, VeteranLevel - 1))
                records.LevelStatData.Level2StatInfo[level] = new() { Time = 90, StepNum = 9, StartTimes = 1 };

            var firstDay = DateTimeUtil.Now.Date.AddDays(-DaysPlayed);
            foreach (var day in Enumerable.Range(0, DaysPlayed))
            {
                var date = firstDay.AddDays(day);
                var key = DCData.DayKey(date);
                records.DCData.Date2Day[key] = day;
                records.DCData.SetLevel(key, 3);
                var board = records.LevelSaveData.DCLevelSavedDic[key] = GameCtrl.Instance.GetOriginDC(4)!;
                (board.NormalList[0].PlaceX, board.NormalList[0].PlaceY) = (0, 0);
                records.DCData.AddClaimBox(DCData.MonthKey(date), 0);
            }
            player.IsRemoveAd = true;
        });
        return game;
    }
}
