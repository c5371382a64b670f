/*
 * Shows one short-lived note at the top of the screen. Show is the only way in: it destroys any
 * earlier note, adds a new one and hands it to a sequence that ends by destroying it, so callers
 * have nothing to clean up.
 */
namespace Tesselor.LocalServices;

/// <summary>A note from the system: it slides in over everything, takes no input and leaves by itself.</summary>
public sealed class SystemNotice : Node
{
    /// <summary>
    /// Higher than Overlay.Order, so a note also shows over an open sheet.
    /// </summary>
    const int Order = 40_000;
    const float SlideTime = 0.3f, StayTime = 3.5f;

    static readonly Colour Paper = Colour.Hex(0xF4F5F8), Ink = Colour.Hex(0x1D2030), SoftInk = Colour.Hex(0x565B70);

    SystemNotice(string headline, string detail)
    {
        // Without a detail the card is 130 high and the headline sits at 65, its middle.
        var hasDetail = detail != "";
        (SortOrder, Persistent) = (Order, true);
        this.Sized(1000, hasDetail ? 200 : 130).Pivoted(0.5f, 1).Top(30).With(
            new Image("ui/round_32") { Colour = Paper }.Fill(),
            new Label(headline, 42) { Colour = Ink, ShrinksToFit = true }.Sized(920, 60).Top(hasDetail ? 56 : 65),
            new Label(detail, 30) { Colour = SoftInk, Weight = FontWeight.Regular, Wraps = true, ShrinksToFit = true }
                .Sized(920, 84).Top(134));
    }

    /// <summary>Shows a note in place of any earlier one.</summary>
    public static void Show(string headline, string detail = "")
    {
        var stage = App.Current.Stage;
        stage.FindAll<SystemNotice>().ForEach(earlier => earlier.Destroy());

        var notice = stage.Root.Add(new SystemNotice(headline, detail));
        // Set before the sequence starts, so the note begins out of sight: 200 + 40 exceeds its
        // height plus the gap of 30.
        var away = notice.Offset = new(0, notice.Height + 40);
        notice.Sequence()
            .Append(notice.SlideTo(Vector2.Zero, SlideTime).Eased(Ease.OutCubic))
            .Wait(StayTime)
            .Append(notice.SlideTo(away, SlideTime).Eased(Ease.InCubic))
            .Then(notice.Destroy);
    }
}
