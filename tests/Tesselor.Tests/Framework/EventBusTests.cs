/*
 * Checks two event channels: QelEventManager, which sends messages by name, and TrackEventMng,
 * which hands a triggered record to the listeners of its type. Handlers append a letter to heard,
 * so one string shows who was called, how often and in what order. The remaining tests look at how
 * records are logged and named.
 */
using Tesselor.Tests.Support;
using static Tarnwick.Track.TrackEventMng;

namespace Tesselor.Tests.Framework;

public sealed class EventBusTests
{
    string heard = "";

    [Fact]
    public void A_send_calls_the_handlers_that_were_registered_when_it_began()
    {
        using var game = TestGame.Idle();
        var bus = QelEventManager.Instance;
        void Twice(BaseEventParams? _) => heard += "t";
        void Late(BaseEventParams? _) => heard += "l";
        void Once(BaseEventParams? _)
        {
            heard += "o";
            bus.UnRegisterEventMessage("x", Once);
            bus.UnRegisterEventMessage("x", Twice);
            bus.RegisterEventMessage("x", Late);
        }
        foreach (var handler in new QelEventHandle[] { Twice, Once, Twice })
            bus.RegisterEventMessage("x", handler);

        bus.SendEventMessage("x");
        heard += " ";
        bus.SendEventMessage("x");

        // The first send works from the list as it stood, so it gives t, o, t although Once
        // removes itself and Twice on the way. Unregistering takes away one entry only, which
        // leaves one Twice, followed by Late.
        Assert.Equal("tot tl", heard);
    }

    [Fact]
    public void High_listeners_hear_a_record_first_and_nobody_hears_it_twice()
    {
        using var game = TestGame.Idle();
        // The dictionary keeps one delegate for each letter, so adding d again presents the very
        // same listener.
        var listeners = "abcd".ToDictionary(name => name, name => new Action<TrackEvent>(_ => heard += name));
        void Add(char name, Priority priority) => Instance.AddEventListener(TrackEventType.LevelUp, listeners[name], priority);
        Add('a', Priority.Low);
        Add('b', Priority.High);
        Add('c', Priority.High);
        Add('d', Priority.Low);
        Add('d', Priority.High);

        new LevelUpTrackEvent().Trigger();

        // High goes to the front and Low to the end: a, ba, cba, cbad. The second d is ignored,
        // even with a higher priority.
        Assert.Equal("cbad", heard);
    }

    [Fact]
    public void A_listener_of_any_shape_keeps_its_first_place_and_can_be_removed()
    {
        using var game = TestGame.Idle();
        const string type = TrackEventType.LevelUp;
        void Typed(LevelUpTrackEvent _) => heard += "t";
        void Plain(TrackEvent _) => heard += "p";
        void Bare() => heard += "b";
        Instance.AddEventListener<LevelUpTrackEvent>(type, nameof(Typed), Typed, Priority.High);
        Instance.AddEventListener(type, Plain, Priority.Low);
        Instance.AddEventListener(type, Bare, Priority.Low);
        // Naming a method here makes a new delegate, so a repeat has to be recognised by more than
        // its reference. It changes neither place nor priority, and removal works in the same way.
        Instance.AddEventListener<LevelUpTrackEvent>(type, nameof(Typed), Typed, Priority.Low);
        Instance.AddEventListener(type, Bare, Priority.High);

        new LevelUpTrackEvent().Trigger();
        heard += " ";
        Instance.RemoveEventListener(type, Typed);
        Instance.RemoveEventListener(type, Bare);
        new LevelUpTrackEvent().Trigger();

        Assert.Equal("tpb p", heard);
    }

    /// <summary>
    /// The receipt is filled in, yet only the Type of that record may reach the log.
    /// </summary>
    [Fact]
    public void A_record_is_logged_as_JSON_but_a_receipt_never_is()
    {
        using var game = TestGame.Idle();
        new SetRatedTrackEvent { IsRated = true }.Trigger();
        new IAPReceiptTrackEvent { Receipt = "proof of payment" }.Trigger();

        Assert.Equal(
            [
                """<color=yellow>SetRated: {"IsRated":true,"Type":"SetRated"}</color>""",
                """<color=yellow>IAPReceipt: {"Type":"IAPReceipt"}</color>""",
            ],
            game.Host.Logged.Select(line => line.Message));
    }

    /// <summary>
    /// Records are created by reflection, so one that is abstract or lacks a public constructor
    /// without parameters fails here too. NotEmpty is needed because Assert.All passes on an empty
    /// list.
    /// </summary>
    [Fact]
    public void Every_record_carries_the_type_that_it_is_named_after()
    {
        var records = typeof(TrackEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TrackEvent))).ToList();

        Assert.NotEmpty(records);
        Assert.All(records, type => Assert.Equal(type.Name, ((TrackEvent)Activator.CreateInstance(type)!).Type + "TrackEvent"));
    }
}
