/*
 * Checks, for each type of track event, which classes listen and in what order they hear it. The
 * order matters because trackers read statistics that the listeners before them have just updated.
 * The test launches the game, reads the private listener table of TrackEventMng by reflection,
 * reduces each delegate to a class name with Owner, and compares the result with everyListener.
 * TypeNames supplies the types, so one missing from the table is still checked.
 */
using System.Reflection;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

public sealed class ListenerOrderTests
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    const string Stats = "PlayerStatLogic LevelStatLogic";
    const string Firebase = "FirebaseTracker FirebasePropertyTracker";

    /// <summary>
    /// A key may name several types separated by spaces, and its value lists the listeners in the
    /// order they are called. An empty value means that nobody listens, whereas a type that is not
    /// listed at all is expected to have TAEventTracker alone.
    /// </summary>
    static readonly Dictionary<string, string> everyListener = new()
    {
        ["AppOpen"] = "LoadingUI FirebaseTracker FirebaseCrashlyticsTracker FBTracker TAPropertyTracker TAEventTracker "
            + "AppsFlyerTracker",
        ["LevelStart"] = $"{Stats} {Firebase} FirebaseCrashlyticsTracker TAEventTracker",
        ["LevelFinish"] = $"{Stats} {Firebase} FirebaseCrashlyticsTracker TAEventTracker AppsFlyerTracker",
        ["RandomHint TargetHint"] = $"{Stats} FirebasePropertyTracker TAEventTracker",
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
        ["ConversionData PromisesKept"] = "TAPropertyTracker",
        ["SetBought SetRemoveAd SetRated SetNotification"] = "FirebasePropertyTracker",
        ["IAPReceipt RemoteConfigFetch CloseShopUI CloseLimitedSaleUI CloseRemoveAdUI"] = "",
    };

    [Theory]
    [InlineData(StoreKind.GP, true)]
    [InlineData(StoreKind.Amazon, true)]
    [InlineData(StoreKind.GP, false)]
    public void The_statistics_hear_a_record_first_then_the_trackers_then_the_rules(StoreKind store, bool isLogged)
    {
        using var game = new TestGame { Settings = { Store = store, ThinkingData = { IsLog = isLogged } } }.BeginLaunch();
        // Listeners subscribe while the game starts, so the table is complete only after this.
        game.RunUntil(() => GameStart.IsStarted);
        // Classes that do not subscribe in this configuration. On Amazon two of the Firebase
        // trackers are missing while FirebasePropertyTracker still listens; without logging both
        // TA trackers are.
        string[] silent =
        [
            .. store == StoreKind.Amazon ? ["FirebaseTracker", "FirebaseCrashlyticsTracker"] : Array.Empty<string>(),
            .. isLogged ? [] : new[] { "TAPropertyTracker", "TAEventTracker" },
        ];

        // Bound to the field's name and exact type, so renaming or retyping listenerList breaks
        // this line at run time, not at compile time.
        var listeners = (Dictionary<string, List<Action<TrackEvent>>>)
            typeof(TrackEventMng).GetField("listenerList", Fields)!.GetValue(TrackEventMng.Instance)!;
        // Every type, so that one that nobody listens to is caught as well as one heard in the wrong order.
        Assert.All(TypeNames(), type =>
        {
            // Rewards, spending and the ways into the shop, which make up the other types, go to one tracker.
            var expected = everyListener.FirstOrDefault(row => row.Key.Split(' ').Contains(type)).Value ?? "TAEventTracker";
            // The test game records events through a listener of its own, which is no part of the
            // game's order and is taken out here.
            var heard = listeners.GetValueOrDefault(type, []).Where(it => it.Target != game.Tracked).Select(Owner);
            // Except keeps the order of the names that remain, and Distinct counts a class with
            // several handlers once, at its first place. The type leads both strings so that a
            // failure says which event it concerns.
            Assert.Equal(
                $"{type}: {string.Join(' ', expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(silent))}",
                $"{type}: {string.Join(' ', heard.Distinct())}");
        });
    }

    /// <summary>The framework's five types and the game's forty-one.</summary>
    static IEnumerable<string> TypeNames()
    {
        // FlattenHierarchy adds the constants that the class inherits, which a plain search for
        // static fields would leave out.
        var names = typeof(TrackEventType).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Select(field => (string)field.GetRawConstantValue()!).ToList();
        // A changed number of types fails here first, as a reminder to decide who should hear the
        // new one.
        Assert.Equal(46, names.Count);
        return names;
    }

    /// <summary>The class whose handler a listener is, or wraps.</summary>
    static string Owner(Delegate listener)
    {
        var type = listener.Method.DeclaringType!;
        // A lambda that captures a handler is compiled into a nested class with the handler in a
        // field. Only nested classes are searched, so a delegate that a tracker happens to keep in
        // a field of its own is not mistaken for one.
        var wrapped = type.IsNested ? type.GetFields(Fields).Select(field => field.GetValue(listener.Target)) : [];
        // Follows wrappers inwards until no delegate is left: a closure around a method of
        // FirebaseTracker yields "FirebaseTracker". A nested class that holds no handler is named
        // after the class around it.
        return wrapped.OfType<Delegate>().FirstOrDefault() is { } handler ? Owner(handler) : (type.DeclaringType ?? type).Name;
    }
}
