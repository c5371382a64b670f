/*
 * Plays one fixed session from first launch to quit and compares the calls that five reporting
 * services received with lists written out here. Play drives the game, one method per service
 * builds the expected list, and AssertCalls masks the values that differ between runs before it
 * compares both sides as text. The lists follow the steps of Play, so a step added or moved there
 * changes several of them. Masking hides whether ids agree, and the lists don't prove that the
 * cash adds up, so the test method checks both at the end.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

/// <summary>One first session, and every call that each service should get from it.</summary>
public sealed class ScriptedRunTests
{
    [Theory]
    [InlineData(StoreKind.GP, false)]
    [InlineData(StoreKind.Amazon, false)]
    [InlineData(StoreKind.GP, true)]
    public void A_first_session_makes_exactly_these_calls(StoreKind store, bool isFiltered)
    {
        // The expected texts write decimals with a point, as in 2.99, while German uses a comma,
        // so a number formatted by the current culture would show up as a mismatch.
        using var locale = new Locale("de-DE");
        using var game = new TestGame().SkipLessons();
        (game.Settings.Store, game.Settings.ThinkingData.IsFilterNoUS) = (store, isFiltered);
        game.Remote["ABTest3Group"] = "B";
        game.Remote["AdRewardedVideoLevelCountMap"] = new Dictionary<int, int> { [1] = 20 };
        if (isFiltered)
            game.WriteSave<OtherData>("""{"CountryCode":"DE","GuideSteps":[99,99,99,99]}""");

        Play(game);

        var isAmazon = store == StoreKind.Amazon;
        var thinkingData = ThinkingData(store, country: isFiltered ? "country_code:'DE'," : "");
        // Only Track lines can match, so Identify, UserSet and the other set-up calls stay. The
        // negative lookahead spares three event names: level_begin is removed, payment_succ is
        // kept.
        if (isFiltered)
            thinkingData.RemoveAll(call => Regex.IsMatch(call, "^Track (?!app_install|payment_succ|ta_app_end)"));
        AssertCalls(thinkingData, game, "thinkingdata");
        // An empty list is a check too: it joins to an empty text, so on Amazon a single call to
        // the service fails the test.
        AssertCalls(isAmazon ? [] : Firebase(), game, "firebase");
        AssertCalls(isAmazon ? [] : Crashlytics(), game, "crashlytics");
        // The purchase costs 2.99 and is reported as 0.85 of that, 2.5415, or on Amazon as 0.63 of
        // it, 1.8837.
        AssertCalls(AppsFlyer(revenue: isAmazon ? "1.8837" : "2.5415"), game, "appsflyer");
        AssertCalls(Facebook(), game, "facebook");
        // The filter leaves no cash events and no payment_open, so the sums and the shared id
        // below can be checked only in the unfiltered runs.
        if (isFiltered)
            return;

        string[] funnel = ["payment_open", "payment_click", "payment_succ"];
        // AssertCalls turns each track id into the same mask, so this compares the real ones:
        // opening, press and purchase must share one id.
        Assert.Single(funnel.SelectMany(game.Events).DistinctBy(step => (int)step["payment_track_id"]!));
        // Gains of 100, 400 and 20 less the 100 spent on a hint leave 420, which must be the
        // balance in the save.
        Assert.Equal((int)game.ReadSave<PlayerData>()["Cash"]!, Total("cash_get") - Total("cash_consume"));

        int Total(string flow) => game.Events(flow).Sum(change => (int)change[flow + "_amount"]!);
    }

    /// <summary>Two levels, the second with three hints, a purchase and a video; a daily step; a break; the end.</summary>
    static void Play(TestGame game)
    {
        game.Launch().Solve();
        game.Tap("ContinueBtn");
        game.WaitForBoard();
        // The player starts with two random hints, so the third press costs 100 cash and empties
        // the balance. That is why the list has two item_consume events and then a cash_consume.
        for (var hints = 0; hints < 3; hints++)
        {
            game.Tap("HintBtn");
            game.Run(1);
        }

        game.OpenShop();
        game.Buy("pack1");
        game.Tap("BackBtn");
        game.RunUntil(() => game.TopPanel == UIName.GameUI);
        game.Solve();
        game.Tap("RvBtn");
        game.WatchVideo();
        // Level 3 starts here and is left unsolved for the daily board, so it has a level_start
        // but no level_end.
        game.WaitForBoard();

        game.PlayDaily().Solve();
        game.RunUntil(() => game.Shows("ContinueBtn"));
        // Coming back from the break repeats the app_open, ActivateApp and login calls, and the
        // break and the end account for the two ta_app_end events.
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Quit();
    }

    static List<string> ThinkingData(StoreKind store, string country)
    {
        const string never = "level_kind:'None',level_id:1,playing_level_id:0";
        const string second = "level_kind:'Regular',level_id:2,playing_level_id:2";
        const string shop = $"payment_track_id:<7 digits>,ui:'ShopUI',{second},from:'GameButton'";
        var build = $"channel:'{store}',platform:'<system>'";
        var snapshot = "user_id:'0f1e2d3c4b5a69788796a5b4c3d2e1f0',first_game_start_time:'<today>',total_pay_amount:0.0,"
            + "total_pay_num:0,single_highest_buy:0.0,is_remove_ad:false,is_rated:false,is_notification:true,"
            + "total_interstitial_ad_num:0,total_rewarded_ad_num:0,total_random_hint_num:0,total_target_hint_num:0,"
            + $"level_id:1,cash:100,random_hint_num:2,target_hint_num:2,{country}{build},is_debug:false,app:'Tesselor',"
            + $"is_advertiser_id:'{Guid.Empty}'";
        // Shared by level_begin and level_result, so the result must repeat what the board began
        // with. Its level_id is 3, the level reached, while -1 marks the daily board itself.
        var daily = Start(3, -1, "DC", DailyMd5, blocks: 4, "9.2", cash: 420, hints: 5)
            + ",dc_ymd:'20260317',dc_step:1,dc_is_today:true";
        return
        [
            "Identify <player>",
            $"UserSet {{install_version:11,{snapshot}}}",
            "SetSuperProperties",
            "EnableAppEnd",
            Track("app_install", ""),
            Track("cash_get", $"cash_get_amount:100,cash_change_after:100,{never},type:'init',param:''"),
            Track("item_get", $"item_get_amount:2,item_change_after:2,{never},kind:'RandomHint',type:'init',param:''"),
            Track("item_get", $"item_get_amount:2,item_change_after:2,{never},kind:'TargetHint',type:'init',param:''"),
            "Identify <player>",
            $"UserSet {{version:11,last_game_start_time:'<today>',{snapshot}}}",
            $"UserSetOnce {{{build},af_conversion_data:'{{\"af_status\":\"Organic\",\"is_first_launch\":true}}',"
                + "af_is_organic:true,af_is_first_launch:true,is_debug:false}",

            Result(Start(1, 1, "Regular", Md5(1), blocks: 3, "3.0", cash: 100, hints: 2), used: 0, steps: 3, cash: 100, hints: 2),

            Hint(left: 1),
            Hint(left: 0),
            Track("cash_consume", $"cash_consume_amount:100,cash_change_after:0,{second},type:'randomHint',param:'regular'"),
            Track("payment_open", shop),
            Track("payment_click", $"{shop},product_name:'pack1'"),
            "UserSet {first_pay_time:'<today>',total_pay_amount:2.99,last_buy_time:'<today>',total_pay_num:1,"
                + "single_highest_buy:2.99}",
            Track("payment_succ",
                $"{shop},product_name:'pack1',transaction_id:'<transaction>',price:2.99,is_first_pay:true,kind:'consumable'"),
            Track("cash_get", $"cash_get_amount:400,cash_change_after:400,{second},type:'iap',param:'pack1'"),
            Track("item_get", $"item_get_amount:5,item_change_after:5,{second},kind:'RandomHint',type:'iap',param:'pack1'"),
            Result(Start(2, 2, "Regular", Md5(2), blocks: 3, "3.0", cash: 100, hints: 2), used: 3, steps: 3, cash: 400, hints: 5),
            Track("cash_get", $"cash_get_amount:20,cash_change_after:420,{second},type:'rewardedAd',param:'LevelClear'"),

            Track("level_begin", daily),
            Result(daily, used: 0, steps: 4, cash: 420, hints: 5),
            Track("ta_app_end", ""),
            Track("ta_app_end", ""),
        ];

        // The second pair of braces holds the properties common to the events. Its level_id stays
        // 1 for the whole session, whatever the event's own level_id says.
        static string Track(string name, string properties) =>
            $"Track {name} {{{properties}}} {{version:11,abtests:['B'],level_id:1}}";

        static string Hint(int left) => Track("item_consume",
            $"item_consume_amount:1,item_change_after:{left},{second},kind:'RandomHint',type:'randomHint',param:'regular'");

        // The wealth is the random hints plus the cash at 100 per hint: 2 + 100/100 gives 3.0, and
        // 5 + 420/100 gives 9.2. Target hints don't count.
        static string Start(int level, int id, string kind, string md5, int blocks, string wealth, int cash, int hints) =>
            $"level_id:{level},playing_level_id:{id},level_kind:'{kind}',level_md5:'{md5}',level_navigation:'None',level_type:0,"
            + $"block_num:{blocks},tricky_block_num:0,level_diff:0,calc_hint_num:{wealth},start_cash:{cash},"
            + $"start_random_hint_num:{hints},start_target_hint_num:2";

        // The finish values are those at the moment of solving. Level 2 ends with 100 - 100 + 400
        // = 400 cash and 2 - 2 + 5 = 5 hints; the 20 from the video comes after its result.
        static string Result(string start, int used, int steps, int cash, int hints) => Track("level_result",
            $"{start},duration:<seconds>,random_hint_num:{used},target_hint_num:0,step_num:{steps},share_num:0,"
            + $"finish_cash:{cash},finish_random_hint_num:{hints},finish_target_hint_num:2,is_internet_reachable:true");
    }

    static List<string> Firebase()
    {
        // The daily board is spelled out apart from Level and Win because it behaves differently:
        // solving it gives a level_end but no level_up and no new Level property.
        var daily = $"level:-1,level_name:'dc_level_$-1',type:'DC',levelMd5:'{DailyMd5}'";
        // LevelStepNum runs on across levels: 3 and 3 steps on the regular ones, then 4 on the
        // daily board, reach 10.
        return
        [
            "CheckDependencies",
            "EnableCollection",
            .. Set("InstallVersion 11", "FirstOpenTime <milliseconds>", "Level 0", "Dollar 0", "Version 11"),
            .. Set("Level 1", "IsBought False", "IsRemoveAd False", "IsRated False", "IsNotification True", "Dollar 0"),
            .. Set("ShowInterstitialAdNum 0", "FinishRewardedAdNum 0", "LevelReplayStartNum 0", "LevelReplayFinishNum 0"),
            .. Set("RandomHintNum 0", "TargetHintNum 0"),
            "LogEvent app_open {}",

            .. Start(Level(1)),
            .. Set("LevelStepNum 1", "LevelStepNum 2", "LevelStepNum 3"),
            .. Win(1),

            .. Start(Level(2)),
            .. Set("RandomHintNum 1", "RandomHintNum 2", "RandomHintNum 3"),
            Screen("ShopUI"),
            Screen("WaitingUI"),
            .. Set("IsBought True"),
            "LogEvent earn_virtual_currency "
                + "{virtual_currency_name:'cash',value:400,type:'iap',param:'pack1',level:2,afterCash:400,playingLevel:2}",
            "LogEvent earn_virtual_currency {item_name:'iap',value:5,type:'iap',level:2,afterNum:5,playingLevel:2}",
            .. Set("Dollar 2.99"),
            Screen("RewardInfoUI"),
            Screen("FlyCashUI"),
            .. Set("LevelStepNum 4", "LevelStepNum 5", "LevelStepNum 6"),
            .. Win(2),
            .. Set("FinishRewardedAdNum 1"),
            Screen("FlyCashUI"),
            .. Start(Level(3)),

            .. Start(daily),
            .. Set("LevelStepNum 7", "LevelStepNum 8", "LevelStepNum 9", "LevelStepNum 10"),
            $"LogEvent level_end {{success:1,{daily}}}",
            Screen("LevelclearUI"),
            "LogEvent app_open {}",
        ];

        static IEnumerable<string> Set(params string[] properties) => properties.Select(it => "SetUserProperty " + it);

        static string Screen(string name) => $"SetCurrentScreen {name} {name}";

        static string Level(int id) => $"level:{id},level_name:'level_{id}',type:'Regular',levelMd5:'{Md5(id)}'";

        static string[] Start(string level) => [Screen("GameUI"), $"LogEvent level_start {{{level}}}"];

        static string[] Win(int id) =>
        [
            $"LogEvent level_end {{success:1,{Level(id)}}}",
            $"LogEvent level_up {{level:{id + 1}}}",
            .. Set($"Level {id + 1}"),
            Screen("LevelclearUI"),
        ];
    }

    static List<string> Crashlytics()
    {
        // The level keys are reset when a board is left, solved or not. Level 3 shows the unsolved
        // case: its reset has no LevelclearUI after it.
        string[] noLevel = ["Level 0", "LevelMd5"];
        List<string> keys =
        [
            "TableGroup 0",
            .. Start(1, Md5(1)), .. noLevel, "ScreenName LevelclearUI",
            .. Start(2, Md5(2)), "ScreenName ShopUI", "ScreenName WaitingUI", "ScreenName RewardInfoUI", "ScreenName FlyCashUI",
            .. noLevel, "ScreenName LevelclearUI", "ScreenName FlyCashUI",
            .. Start(3, Md5(3)), .. noLevel,
            .. Start(-1, DailyMd5), .. noLevel, "ScreenName LevelclearUI",
        ];
        return keys.ConvertAll(key => "SetCustomKey " + key);

        static string[] Start(int id, string md5) => ["ScreenName GameUI", $"Level {id}", $"LevelMd5 {md5}"];
    }

    /// <summary>
    /// The third completion belongs to the daily board, which reports the reached level 3. Facebook
    /// hears only of the two regular wins.
    /// </summary>
    static List<string> AppsFlyer(string revenue) =>
    [
        "SetDebugLog false",
        "Init",
        "Start",
        "SetCustomerUserId <player>",
        "SendEvent af_login {}",
        "SendEvent af_level_complete {level_id:'1'}",
        $"SendEvent af_purchase {{af_currency:'USD',af_revenue:'{revenue}',af_content_id:'pack1',af_quantity:'1'}}",
        "SendEvent iap_pack1 {}",
        "SendEvent af_level_complete {level_id:'2'}",
        "SendEvent af_ad_btn_click {}",
        "SendEvent af_level_complete {level_id:'3'}",
        "SendEvent af_tutorial_complete {}",
        "SetCustomerUserId <player>",
        "SendEvent af_login {}",
    ];

    // The service is up before start-up ends, so the launch is reported twice.
    static List<string> Facebook() =>
    [
        "Init",
        "ActivateApp",
        "ActivateApp",
        "LogAppEvent fb_mobile_level_achieved {fb_level:2}",
        "LogAppEvent fb_mobile_level_achieved {fb_level:3}",
        "ActivateApp",
    ];

    static string DailyMd5 => Md5(1, "DCLevel.txt");

    /// <summary>The checksum of a map as the level files have it.</summary>
    static string Md5(int id, string file = "Tool.txt")
    {
        // Rows are found by position, so id 1 is the first line, and a row inserted in the file
        // shifts the maps behind it. The hash covers only the last tab-separated column, without
        // the line ending.
        var row = File.ReadLines(Path.Combine(Bake.Bakery.RepositoryRoot, "content", "ToolData", file)).ElementAt(id - 1);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(row.Split('\t')[^1])));
    }

    /// <summary>Compares a service's calls, after naming the values that the script doesn't decide.</summary>
    static void AssertCalls(List<string> expected, TestGame game, string service)
    {
        (string Pattern, string Name)[] unknowns =
        [
            ((string)game.ReadSave<PlayerData>()["Id"]!, "<player>"),
            (game.Ledger.Single().TransactionId, "<transaction>"),
            (@"2026-03-17T10:0[\d:.]+", "<today>"),
            (@"(?<=FirstOpenTime )1773741600\d{3}", "<milliseconds>"),
            (@"(?<=payment_track_id:)[1-9]\d{6}", "<7 digits>"),
            (@"(?<=duration:)[1-9]\d?", "<seconds>"),
            ("Linux|Windows|macOS", "<system>"),
        ];
        // Each pattern runs over the text that the one before has left. The lookbehinds keep the
        // property name and replace only its value; a track id that starts with 0 or has fewer
        // than seven digits isn't masked and so fails.
        var calls = unknowns.Aggregate(
            string.Join('\n', game.Calls(service)), (text, it) => Regex.Replace(text, it.Pattern, it.Name));
        Assert.Equal(string.Join('\n', expected), calls);
    }
}
