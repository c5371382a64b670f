using Tesselor.Analytics;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Recommends today's challenge, once a day, to a player who keeps to the regular levels.</summary>
public sealed class DCRecommendLogic
{
    string curYMDDate = "";
    int todayPlayRegularLevelTimes;
    bool isTodayPopDCStart;

    /// <summary>Counts the question: the first of a day is always answered with no.</summary>
    public bool IsNeedToShow()
    {
        if (!LogicMng.Instance.DCLogic.isTodayNotStarted() || GameUtils.GetLevelKind() != LevelKind.Regular)
            return false;

        var today = DCData.DayKey(DateTimeUtil.Now);
        if (today != curYMDDate)
            (curYMDDate, todayPlayRegularLevelTimes, isTodayPopDCStart) = (today, 0, false);
        todayPlayRegularLevelTimes++;
        return !isTodayPopDCStart && todayPlayRegularLevelTimes > 1;
    }

    public void Show()
    {
        isTodayPopDCStart = true;
        UIHelp.Open(UIName.DCRecommendUI);
    }
}
