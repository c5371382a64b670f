/*
 * Checks what the ThinkingData tracking sends, mostly by raising track records at a running game
 * and reading the calls back from its journal. Raise triggers the records in order, the game
 * object supplies screens, levels and purchases, and Sent cuts the properties of one event out of
 * the recorded calls. A test ends the game with Kill or Quit before it reads the journal. The
 * later tests cover what decides whether anything is sent: the country filter, the switch and the
 * wait for the player.
 */
using Tesselor.Analytics;
using Tesselor.Data;
using Tesselor.Tests.Support;

using static Tesselor.Analytics.TAPropertyTracker;

namespace Tesselor.Tests.Analytics;

public sealed class ThinkingDataTests
{
    const string AtHome = "level_kind:'None',level_id:5,playing_level_id:0";
    const string Service = "thinkingdata";

    [Fact]
    public void Every_source_and_use_of_cash_and_items_is_named()
    {
        using var game = new TestGame().AtHome(5);
        Raise(
            new RandomHintTrackEvent(),
            new DCPlayExpireTrackEvent { YmdDate = "20260301", CostCash = 80 },
            new PartUnlockTrackEvent { PartId = 12, CostCash = 600 },
            new DailyRewardTrackEvent { YmdDate = "20260317", RewardCash = 30 },
            new DailyRewardTrackEvent { YmdDate = "20260318", RandomHintNum = 2 },
            new ChapterRewardTrackEvent { RewardCash = 10 },
            new RewardedAdRewardTrackEvent { From = RewardedAdFrom.DailyRewardDouble, RandomHintNum = 2 },
            new RateRewardTrackEvent { Level = 11, RewardCash = 300 },
            new DCRewardTrackEvent { MonthIdx = "202603_1", RewardCash = 300 },
            new UpdateVersionRewardTrackEvent { RewardCash = 100 },
            new ATTRewardTrackEvent { RewardCash = 150, TargetHintNum = 1 });
        game.PlayDaily();
        // Hints take their param from the board being played, here dc, so the daily board must be
        // opened first. The first uses up an item, the second pays 50 cash instead.
        Raise(new TargetHintTrackEvent(), new TargetHintTrackEvent { IsUseCash = true, CostCash = 50 });
        game.Kill();

        // The amount's property is named after the event, as in cash_get_amount; cash has no kind
        // and gets a dash. An empty param isn't null, so the att lines pass the filter.
        var flows = from line in game.Journal(Service)
                    let flow = line["properties"]
                    where flow?["param"] is not null
                    let name = line["name"]
                    select $"{name} {flow[$"{name}_amount"]} {flow["kind"] ?? "-"} {flow["type"]}/{flow["param"]}";
        // A daily reward without cash gives only its item line, while the rewarded ad gives a
        // cash_get of 0 beside its item.
        Assert.Equal(
        [
            "cash_consume 80 - dcPlayExpire/20260301",
            "cash_consume 600 - partUnlock/12",
            "cash_get 30 - daily/20260317",
            "item_get 2 RandomHint daily/20260318",
            "cash_get 10 - chapter/0",
            "cash_get 0 - rewardedAd/DailyRewardDouble",
            "item_get 2 RandomHint rewardedAd/DailyRewardDouble",
            "cash_get 300 - rate/11",
            "cash_get 300 - dc/202603_1",
            "cash_get 100 - updateVersion/11",
            "cash_get 150 - att/",
            "item_get 1 TargetHint att/",
            "item_consume 1 TargetHint targetHint/dc",
            "cash_consume 50 - targetHint/dc",
        ], flows);
    }

    [Fact]
    public void A_purchase_carries_the_press_only_when_that_was_on_its_product()
    {
        using var game = new TestGame().AtHome(5);
        // The records raised below carry no kind, so consumable and subscription in the expected
        // events have to come from these rows.
        game.SetRows<IapShopTable>(Product("coins", "consumable"), Product("club", "subscription"));
        // The sale's press comes after another offer was opened, yet its purchase must carry the
        // sale's own track id. The coins purchase after that goes without one, because the latest
        // press was on club.
        Raise(
            Bought("coins"),
            new OpenLimitedSaleUITrackEvent { From = OpenLimitedSaleUIFrom.FirstPop },
            new OpenRemoveAdUITrackEvent(),
            new ClickLimitedSaleItemTrackEvent { Name = "coins" },
            Bought("coins"),
            new ClickRemoveAdItemTrackEvent { Name = "club" },
            Bought("coins"),
            Bought("club"),
            Bought("club", transaction: ""));
        game.Kill();

        // Track ids differ from run to run, so they are taken from the openings: ids[0] is the
        // sale, ids[1] the remove-ad offer.
        var ids = game.Events("payment_open").ConvertAll(open => (int)open["payment_track_id"]!);
        const string later = "price:2.5,is_first_pay:false";
        const string club = $"{later},kind:'subscription',original_transaction_id:'',subscription_num:-1,"
            + "is_free_trial:false,is_introductory:false";
        // Of the two club purchases, the one with transaction t is expected without the press and
        // the one with an empty id with it. All five are sent although four share t.
        Assert.Equal(
        [
            $"transaction_id:'t',product_name:'coins',price:2.5,is_first_pay:true,kind:'consumable',{AtHome}",
            $"payment_track_id:{ids[0]},ui:'LimitedSaleUI',{AtHome},from:'FirstPop',product_name:'coins',"
                + $"transaction_id:'t',{later},kind:'consumable'",
            $"transaction_id:'t',product_name:'coins',{later},kind:'consumable'",
            $"transaction_id:'t',product_name:'club',{club}",
            $"payment_track_id:{ids[1]},ui:'RemoveAdUI',{AtHome},from:'Pop',product_name:'club',transaction_id:'',{club}",
        ], Sent(game, "payment_succ"));

        static string Product(string name, string kind) => $"{name} {kind} 0 0 0 0 $2.50 2.5 - 0 cash_1 0 -1 - - a g z";

        static TrackEvent Bought(string name, string transaction = "t") =>
            new IAPBuySuccTrackEvent { Name = name, Price = 2.5f, TransactionId = transaction };
    }

    [Fact]
    public void A_press_without_an_opening_is_sent_with_what_is_known_and_still_buys()
    {
        using var game = new TestGame().AtHome(5);
        // Opening the panel directly reports no payment_open, so the press below has neither a
        // payment_track_id nor a from.
        LogicMng.Instance.ShopLogic.NowShowListType = 1;
        UIHelp.Open(UIName.ShopUI);
        game.Run(1);
        game.Buy("cash1");
        // The first press comes before any opening and knows only the level; the second must
        // repeat all properties of the opening, track id included.
        Raise(
            new DailyRewardRVClickTrackEvent(),
            new DailyRewardOpenTrackEvent { IsHaveRVDoubleButton = true, DailyBonusId = 3 },
            new DailyRewardRVClickTrackEvent());
        game.Kill();

        Assert.Equal(350, (int)game.ReadSave<PlayerData>()["Cash"]!);
        Assert.Equal([$"ui:'ShopUI',{AtHome},product_name:'cash1'"], Sent(game, "payment_click"));
        var open = Assert.Single(Sent(game, "daily_reward_open"));
        Assert.Matches(@"^daily_reward_track_id:\d{7},level_id:5,is_have_rv_double_button:true,daily_bonus_id:3$", open);
        Assert.Equal(["level_id:5", open], Sent(game, "daily_reward_rv_click"));
    }

    [Fact]
    public void A_day_begins_once_and_a_replay_has_no_result()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = "Chapter1" } }.AtHome();
        // The daily board is opened three times, twice before it is solved and once after, yet
        // level_begin is expected once.
        game.PlayDaily().PlayDaily().Solve();
        game.PlayDaily();
        game.PlayLevel(1).Solve();
        // Solving level 1 again is a replay: Firebase gets a third level_end and its replay
        // counters, but no further level_result or af_level_complete is sent.
        game.PlayLevel(1).Solve();
        game.Kill();

        Assert.Single(game.Events("level_begin"));
        Assert.Equal([-1, 1], game.Events("level_result").Select(result => (int)result["playing_level_id"]!));
        Assert.Equal(2, game.Calls("appsflyer").Count(call => call.Contains("af_level_complete")));
        Assert.Equal(3, game.Calls("firebase").Count(call => call.Contains("level_end")));
        Assert.Equal(
            ["SetUserProperty LevelReplayStartNum 1", "SetUserProperty LevelReplayFinishNum 1"],
            game.Calls("firebase").Where(call => call.Contains("Replay")));
    }

    [Fact]
    public void A_result_counts_the_banners_and_leaves_out_an_infinite_wealth()
    {
        using var game = new TestGame { Remote = { ["RandomHintCash"] = 0 } }.AtHome(12).PlayLevel(1);
        game.Host.Run(125, frameTime: 0.25f);
        game.Solve();
        game.Tap("ContinueBtn");
        game.CloseAd();
        game.WaitForBoard();
        game.Kill();

        var result = Assert.Single(Sent(game, "level_result"));
        Assert.EndsWith("is_internet_reachable:true,level_1_num:2,level_1_ad_unit_id:'gp-banner-1'", result);
        // With a hint price of 0, the cash would be worth infinitely many hints. calc_hint_num
        // otherwise stands between these two properties, so finding them side by side proves that
        // it was left out.
        Assert.Contains("level_diff:0,start_cash:100", result);
        Assert.Equal(["level_kind:'Regular',level_id:12,playing_level_id:1"], Sent(game, "ad_interstitial"));
        Assert.Contains("SetUserProperty ShowInterstitialAdNum 1", game.Calls("firebase"));
    }

    /// <summary>
    /// The country is compared exactly, so lower-case us is held back like a foreign one. The DE
    /// row passes only because of the debug build.
    /// </summary>
    [Theory]
    [InlineData("US", false, true)]
    [InlineData(null, false, true)]
    [InlineData("us", false, false)]
    [InlineData("DE", true, true)]
    public void The_filter_spares_the_US_an_unknown_country_and_debug_builds(string? country, bool isDebug, bool passes)
    {
        using var game = TestGame.Idle();
        (game.Settings.ThinkingData.IsFilterNoUS, game.Settings.Debug) = (true, isDebug);
        DataMng.Instance.OtherData.CountryCode = country;

        Assert.Equal(passes, TAHelp.IsValidEvent("level_result"));
    }

    [Fact]
    public void The_country_is_looked_up_until_it_is_known()
    {
        using var server = new LoopbackWebServer();
        using var game = TestGame.Launched();
        Assert.Null(game.ReadSave<OtherData>()["CountryCode"]);

        game.Settings.Servers.GeoIp = server.Address;
        server.Answer("/json", """{"countryCode":"DE"}""");
        game.BeginLaunch().Run(0.05f);
        game.RunUntilAnswered(() => DataMng.Instance.OtherData.CountryCode == "DE");

        game.LaunchIdle();
        // The country is known by now, so the task must be complete on return, with no request to
        // wait for.
        Assert.True(TAHelp.FetchCountryCode().IsCompletedSuccessfully);
        Assert.Equal("DE", DataMng.Instance.OtherData.CountryCode);
    }

    [Fact]
    public void Switched_off_it_sends_and_saves_nothing()
    {
        using var game = new TestGame { Settings = { ThinkingData = { IsLog = false } } }.Launch();
        game.Quit();

        Assert.Empty(game.Journal(Service));
        Assert.False(File.Exists(game.SavePath<TAPropertyLocalData>()));
    }

    [Fact]
    public void The_attribution_waits_for_the_player_outlives_a_crash_and_is_sent_once()
    {
        const string paid =
            """{"af_status":"Non-organic","media_source":"net","campaign":null,"cost_cents_USD":"12.5","is_fb":false}""";
        using var game = new TestGame();
        game.Faults.Stall<IAttribution>("Start");
        game.LaunchIdle();
        TrackMng.Instance.Init();
        Attribute(paid);
        game.Kill();
        Assert.Empty(game.Journal(Service));

        game.Launch();
        Attribute(paid);
        Attribute("{}");
        // Later data, in the same launch or the next, must not lead to a second UserSetOnce.
        game.Launch();
        Attribute("{}");
        game.Kill();

        // The null campaign is left out, the cost turns from the text 12.5 into a number, and
        // Non-organic becomes af_is_organic:false.
        Assert.EndsWith(
            $"af_conversion_data:'{paid}',af_is_organic:false,af_media_source:'net',af_cost_cents_USD:12.5,af_is_fb:false,"
            + "is_debug:false}",
            Assert.Single(game.Calls(Service), call => call.StartsWith("UserSetOnce", StringComparison.Ordinal)));

        void Attribute(string data)
        {
            // The object that takes the callback may not be there right after a launch, hence the
            // wait; the short run lets the game act on the data.
            game.WaitFor<AppsFlyerObjectScript>().OnConversionData(data);
            game.Run(0.1f);
        }
    }

    /// <summary>
    /// Records are triggered in the order given, and the tests on presses and purchases rely on it.
    /// </summary>
    static void Raise(params TrackEvent[] records) => Array.ForEach(records, record => record.Trigger());

    /// <summary>The properties of the events of a name, in short.</summary>
    static IEnumerable<string> Sent(TestGame game, string name) =>
        from call in game.Calls(Service)
        where call.Split(' ') is ["Track", var sent, ..] && sent == name
        select call.Split('{', '}')[1];
}
