using System.Reflection;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

public sealed class ListenerOrderTests
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    const string Stats = "PlayerStatLogic LevelStatLogic";
    const string Firebase = "FirebaseTracker FirebasePropertyTracker";

    [Fact]
    public void The_statistics_hear_a_record_first_then_the_trackers_then_the_rules()
    {
        using var game = new TestGame().BeginLaunch();
        game.RunUntil(() => GameStart.IsStarted);
        var expected = new Dictionary<string, string>
        {
            ["AppOpen"] = "LoadingUI FirebaseTracker FirebaseCrashlyticsTracker FBTracker TAPropertyTracker TAEventTracker "
                + "AppsFlyerTracker",
            ["LevelStart"] = $"{Stats} {Firebase} FirebaseCrashlyticsTracker TAEventTracker",
            ["LevelFinish"] = $"{Stats} {Firebase} FirebaseCrashlyticsTracker TAEventTracker AppsFlyerTracker",
            ["RandomHint"] = $"{Stats} FirebasePropertyTracker TAEventTracker",
            ["TargetHint"] = $"{Stats} FirebasePropertyTracker TAEventTracker",
            ["LevelStep"] = $"{Stats} FirebasePropertyTracker",
            ["LevelQuit"] = "LevelStatLogic FirebaseCrashlyticsTracker",
            ["LevelUp"] = $"{Firebase} FBTracker",
            ["IAPBuySucc"] = $"PlayerStatLogic {Firebase} TAPropertyTracker TAEventTracker AppsFlyerTracker OfferLogic",
            ["InterstitialAd"] = "PlayerStatLogic FirebasePropertyTracker TAEventTracker",
            ["RewardedAdReward"] = "PlayerStatLogic FirebasePropertyTracker TAEventTracker AppsFlyerTracker",
            ["PlayerInit"] = "FirebasePropertyTracker TAPropertyTracker TAEventTracker",
            ["EnterForeground"] =
                "LevelStatLogic ISSDK FirebaseTracker FBTracker AppsFlyerTracker CheckPopupLogic TurnOnNotificationLogic",
            ["EnterBackground"] = "LevelStatLogic ISSDK",
            ["Screen"] = "FirebaseTracker FirebaseCrashlyticsTracker",
            ["LevelShare ApplicationQuit"] = "LevelStatLogic",
            ["CheckBanner"] = "AdLogic",
            ["RewardedAd"] = "AppsFlyerTracker",
            ["ConversionData"] = "TAPropertyTracker",
            ["SetBought SetRemoveAd SetRated SetNotification"] = "FirebasePropertyTracker",
            ["IAPReceipt RemoteConfigFetch CloseShopUI CloseLimitedSaleUI CloseRemoveAdUI"] = "",
        };

        var listeners = (Dictionary<string, List<Action<TrackEvent>>>)
            typeof(TrackEventMng).GetField("listenerList", Fields)!.GetValue(TrackEventMng.Instance)!;
        // Rewards, spending and the ways into the shop, which make up the other types, go to one tracker.
        Assert.All(listeners, type => Assert.Equal(
            expected.FirstOrDefault(row => row.Key.Split(' ').Contains(type.Key)).Value ?? "TAEventTracker",
            string.Join(' ', type.Value.Where(it => it.Target != game.Tracked).Select(Owner).Distinct())));
    }

    /// <summary>The class whose handler a listener is, or wraps.</summary>
    static string Owner(Delegate listener)
    {
        var type = listener.Method.DeclaringType!;
        var wrapped = type.IsNested ? type.GetFields(Fields).Select(field => field.GetValue(listener.Target)) : [];
        return wrapped.OfType<Delegate>().FirstOrDefault() is { } handler ? Owner(handler) : (type.DeclaringType ?? type).Name;
    }
}
