/*
 * Builds the button with its badge and both tabs hidden; Refresh or SetGuideFree then shows one of
 * the three.
 */
using Tesselor.Data;

namespace Tesselor.Board;

partial class HintItem
{
    public static HintItem Template(ItemType type, Tone tone, string icon)
    {
        var price = Theme.Caption(size: 34);
        // This same label goes into PriceObj below, so what Refresh writes through ShowPrice
        // appears on the tab.
        var item = new HintItem { Type = type, Tone = tone, ShowPrice = [price] };
        item.Showing(Theme.Icon(icon, 92)).Face.Add(item.ShineEffect = new());
        return item.With(
            item.NumObj = Theme.Badge(item.ShowNum = Theme.BadgeText()).Hidden(),
            item.PriceObj = Tab(Palette.Ink, Theme.Price(price)),
            item.FreeObj = Tab(Tone.Go.Base, Theme.Caption("Free", 34)));
    }

    static Node Tab(Colour colour, Node content) => Theme.Box(28).Sized(140, 56).Right(56).Top(-10)
        .With(Theme.Box(24).Tinted(colour).Fill(4), content).PoppingIn().Hidden();
}
