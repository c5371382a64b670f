using Tesselor.Store;

namespace Tesselor.Data;

/// <summary>The game's numbers. Those that name a key follow the remote configuration from one read to the next.</summary>
public static class GameConfig
{
    public const int InitCash = 100;
    public const int InitRandomHintNum = 2;
    public const int InitTargetHintNum = 2;

    public const int UnlockChapterCash = 600;
    public const int ChapterReward = 10;
    public const int UpdateVersionRewardCash = 100;
    public const int LocalNotificationMinCash = 240;

    /// <summary>The unit in which the segment and gift tables count cash.</summary>
    public const int UnitCashNum = 100;

    public const int TrackingPopLevel = 15;
    public const int TrackingPopIntervalDay = 3;
    public const int OfferBeginnerLevel = 20;

    // Spans of time, in milliseconds.
    public const int OfferDuration = 24 * Hour;
    public const int OfferCdTimeMin = 48 * Hour;
    public const int OfferCdTimeMax = 72 * Hour;
    public const int RemoveAdTipInterval = 72 * Hour;
    public const int TurnOnNotificationInterval = 72 * Hour;

    const int Hour = 3_600_000;

    static readonly RemoteValue<LevelNavigation> levelNavigation =
        new(() => RemoteConfigParam.Get("LevelNavigation", LevelNavigation.None));
    static readonly PerRun<LevelDiffAutoAdaptorConfig> levelDiffAutoAdaptor = new(() => new());

    public static List<RewardData> trackingRewardList =>
    [
        new() { type = RewardType.Cash, count = 150 },
        new() { type = RewardType.Hint, count = 2 },
        new() { type = RewardType.Hammer, count = 1 },
    ];

    public static LevelDiffAutoAdaptorConfig LevelDiffAutoAdaptor => levelDiffAutoAdaptor.Value;

    public static LevelNavigation LevelNavigation => levelNavigation.Value;

    /// <summary>The sub-folder from which the data tables load.</summary>
    public static int TableGroup => RemoteConfigParam.GetInt("TableGroup", 0);

    public static int RandomHintCash => RemoteConfigParam.GetInt("RandomHintCash", 100);

    /// <summary>The price of a hammer.</summary>
    public static int TargetHintCash => RemoteConfigParam.GetInt("TargetHintCash", 100);

    /// <summary>The product that removes ads.</summary>
    public static string NoAdName => RemoteConfigParam.GetString("NoAdName", "noAd3");

    public static class Ad
    {
        /// <summary>The level from which the offer to remove ads may open by itself.</summary>
        public const int RemoveAdLevel = 6;

        /// <summary>Whether an interstitial may follow a rewarded video at the end of a level.</summary>
        public static bool IsShowInAfterRVAtClear => RemoteConfigParam.GetBool("IsShowInAfterRVAtClear", true);

        public static class Banner
        {
            public static int Level => RemoteConfigParam.GetInt("AdBannerLevel", 12);
        }

        public static class Interstitial
        {
            public static int Level => RemoteConfigParam.GetInt("AdInterstitialLevel", 12);

            /// <summary>The least time between two interstitials, in milliseconds.</summary>
            public static int Interval => RemoteConfigParam.GetInt("AdInterstitialInterval", 5000);
        }

        public static class RewardedVideo
        {
            /// <summary>The most videos a day for a player who has bought more than the removal of ads.</summary>
            public const int PaidUserCount = 3;

            /// <summary>The in-level video button shows only below this much cash.</summary>
            public const int GameAppearCashLimit = 300;

            public static bool IsDailyRewardDouble => true;

            /// <summary>The most videos a day, by level. A new map on every read.</summary>
            public static Dictionary<int, int> LevelCountMap => RemoteConfigParam.Get(
                "AdRewardedVideoLevelCountMap", new Dictionary<int, int> { [6] = 20, [100] = 30, [5000] = 50 });

            public static int GameCash => RemoteConfigParam.GetInt("RVGameCash", 20);
            public static int LevelClearCash => RemoteConfigParam.GetInt("RVLevelClearCash", 20);
            public static int ChapterCash => RemoteConfigParam.GetInt("RVChapterCash", 20);
            public static int DCCash => RemoteConfigParam.GetInt("RVDCCash", 30);
        }
    }

    /// <summary>The daily challenge.</summary>
    public static class DC
    {
        /// <summary>The price of playing a past day.</summary>
        public const int ExpireCash = 80;

        public const int UnlockLevel = 23;

        /// <summary>The month boxes in order: the played days that each needs, and the cash that it pays.</summary>
        public static IReadOnlyDictionary<int, int> Star2Cash { get; } =
            new OrderedDictionary<int, int> { [5] = 100, [15] = 300, [31] = 500 };

        /// <summary>The boxes of the date's month, in order. None needs more days than the month has.</summary>
        public static OrderedDictionary<int, int> MonthBoxes(DateTime month)
        {
            var days = DateTime.DaysInMonth(month.Year, month.Month);
            return new(Star2Cash.Select(box => KeyValuePair.Create(Math.Min(box.Key, days), box.Value)));
        }

        /// <summary>How many of the month's boxes, from the first, so many played days have earned.</summary>
        public static int BoxesEarned(DateTime month, int daysPlayed) =>
            MonthBoxes(month).Keys.TakeWhile(needed => needed <= daysPlayed).Count();
    }

    public static class Rate
    {
        public const int Cash = 300;

        /// <summary>The levels at which the player is asked for a rating.</summary>
        public static IReadOnlyList<int> PopLevels { get; } = [11, 51, 201];
    }

    public static class DailyBonus
    {
        /// <summary>The level from which the gift shows on the day of the first launch.</summary>
        public const int FirstDayLevel = 14;

        public const int StartLevel = 11;
    }
}
