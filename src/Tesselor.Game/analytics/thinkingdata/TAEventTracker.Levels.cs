/*
 * Remembers how a level stood when it began and joins that to how it ended in one level_result
 * event. OnLevelStart refills levelStartProperties, and OnLevelFinish adds the level's statistics,
 * the balances and the banner counts. A finish therefore relies on the start that came before it;
 * without one, the result goes out without the start's properties.
 */
using Tarnwick.Ad;
using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Analytics;

// How a level began, and how it went.
public sealed partial class TAEventTracker
{
    Properties levelStartProperties = [];

    static LevelStatInfo LevelStat => LogicMng.Instance.LevelStatLogic.curLevelStatInfo;

    /// <summary>How often each tier of banner has shown since the last result, and from which unit last.</summary>
    static Properties TakeBannerCounts()
    {
        // Fetching empties the records, so a second call for the same result would find none of
        // the banners that the first one counted.
        var records = AdMng.Instance.FetchAndResetRecords();
        Util.PrintJsonStr(records, "========bannerRecords:");

        var counts = new Properties();
        foreach (var tier in (records ?? []).GroupBy(record => record.LevelName))
        {
            // A tier named high with three records gives a high_num of 3 and takes high_ad_unit_id
            // from the third.
            counts[tier.Key + "_num"] = tier.Count();
            counts[tier.Key + "_ad_unit_id"] = tier.Last().AdUnitId;
        }
        return counts;
    }

    void OnLevelStart(LevelStartTrackEvent start)
    {
        var isDC = TrackHelper.GetRunningPuzzleType() == PuzzleType.DC;
        levelStartProperties = new()
        {
            ["level_id"] = TrackHelper.GetPlayerLevel(),
            ["playing_level_id"] = TrackHelper.GetRunningPuzzleLevel(),
            ["level_kind"] = TrackHelper.GetLevelKind().ToString(),
            ["level_md5"] = TrackHelper.GetRunningPuzzleMd5(),
            ["level_navigation"] = GameConfig.LevelNavigation.ToString(),
            ["level_type"] = start.LevelType,
            ["block_num"] = start.BlockNum,
            ["tricky_block_num"] = start.TrickyBlockNum,
            ["level_diff"] = TrackHelper.GetLevelDiff(isDC),
            ["calc_hint_num"] = TrackHelper.CalcHintNum(),
            ["start_cash"] = Player.Cash,
            ["start_random_hint_num"] = Player.RandomHintNum,
            ["start_target_hint_num"] = Player.TargetHintNum,
        };
        if (!isDC)
            return;

        levelStartProperties["dc_ymd"] = start.YmdDate;
        levelStartProperties["dc_step"] = start.Step;
        levelStartProperties["dc_is_today"] = start.IsToday;
        // Regular levels have returned above, so level_begin is sent only for a daily challenge:
        // at step 1, and when the statistics count exactly one start.
        if (start.Step == 1 && LevelStat.StartTimes == 1)
            TAHelp.Track("level_begin", levelStartProperties);
    }

    void OnLevelFinish(TrackEvent _)
    {
        // A replay returns before the banner records are taken, so they stay and count towards the
        // next result.
        if (IsReplay)
            return;

        var result = new Properties
        {
            ["duration"] = LevelStat.Time,
            ["random_hint_num"] = LevelStat.RandomHintNum,
            ["target_hint_num"] = LevelStat.TargetHintNum,
            ["step_num"] = LevelStat.StepNum,
            ["share_num"] = LevelStat.ShareNum,
            ["finish_cash"] = Player.Cash,
            ["finish_random_hint_num"] = Player.RandomHintNum,
            ["finish_target_hint_num"] = Player.TargetHintNum,
            ["is_internet_reachable"] = Util.IsInternetReachable(),
        };
        TAHelp.Track("level_result", levelStartProperties + result + TakeBannerCounts());
    }
}
