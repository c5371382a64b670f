/*
 * Builds the offer screen's node tree and, on the way, stores in the OfferUI instance the labels,
 * buttons and nodes that its other methods fill and switch. Template lays out the frame, the old
 * price and the buy button, and calls Window for the picture, marks, reward and clock, and Banner
 * for the two ribbons. Both ribbons are built at the same spot, so SetItem1Data has to hide at
 * least one.
 */
namespace Tesselor.Store;

partial class OfferUI
{
    /// <summary>
    /// Each text is both the ribbon's wording and the key that SetItem1Data compares with the row's
    /// Title, so rewording one here hides its ribbon unless the table changes too.
    /// </summary>
    const string LimitedSale = "LIMITED SALE", DiscountPack = "DISCOUNT PACK";

    [Template("UI/" + UIName.OfferUI)]
    static Node Template() => Theme.Overlay<OfferUI>(dim: 0.8f, content: ui =>
    [
        Theme.Rays(1900).Y(200),
        Theme.Plate(Tone.Reward, 880, 1210, radius: 64).Y(10).With(
            Window(ui).Top(445),
            Theme.Box(48).Tinted(Tone.Paper).Sized(848, 304).Bottom(168).With(
                StackLayout.Row(16, Theme.Note("Was").Font(44), SaleMarks.Struck(ui.OldPrice = Theme.Heading(size: 52))).Top(54),
                ui.BuyThisBtn = Theme.Button(Tone.Go, ui.Price = Theme.Caption(size: 84)).Sized(640, 164).Bottom(116)),
            ui.LimitedSaleTitleObj = Banner(LimitedSale),
            ui.DiscountPackTitleObj = Banner(DiscountPack),
            ui.CloseBtn = Theme.IconButton(Tone.Calm, "close", 92).Right(-10).Top(-150)),
        Theme.Confetti().Y(330),
    ]);

    static Node Window(OfferUI ui) => Theme.Box(48).Tinted(Colour.Hex(0x8A4DF0), Colour.Hex(0x35188F)).Sized(848, 858).With(
        new Node("Light") { ClipsChildren = true }.Fill().With(Theme.Rays(1100).Y(100)),
        ui.StartPoint = Theme.Picture("shopui/offer", 560).Y(110).PoppingIn(0.1f),
        Theme.Sparkles(360, count: 14).Y(110),
        ui.MorePanel = SaleMarks.Bonus(ui.MoreText = Theme.Caption()).Right(96).Top(200).Scaled(1.12f).PoppingIn(0.4f),
        ui.Ads = SaleMarks.NoAds().Left(108).Top(200).PoppingIn(0.5f),
        Theme.Price(ui.RewardNum = Theme.Amount(size: 140)).Bottom(214).PoppingIn(0.25f),
        SaleMarks.Clock(ui.ShowTime = Theme.Caption()).Bottom(70));

    static Node Banner(string title) => Theme.Ribbon(Tone.Alert, Theme.Title(title).Font(68), width: 820).Scaled(1.24f).Top(6);
}
