/*
 * Builds the shop's rows, with one factory for each kind of product. A factory assigns just the
 * fields that its kind shows; the others stay null, and Init and its helpers skip them.
 * BuyThisItem is the exception: Init uses it unchecked, so every factory must set it. ShopUI
 * registers the factories by name in its list, which calls them when it needs a row. The small
 * helpers below also assign fields of the row they are given, besides returning a node.
 */
namespace Tesselor.Store;

partial class ShopItemCtrl
{
    /// <summary>
    /// Gap is added to a row's height but not to its card, which parts neighbouring cards. Rim is
    /// the edge of the card left visible around its contents.
    /// </summary>
    const float CardWidth = 1000, Gap = 40, Rim = 12;

    /// <summary>The height of the light strip along the foot of a large card, which holds its name and its price.</summary>
    const float Counter = 140;

    /// <summary>
    /// The one row with a LastTime, which is what makes UpdateInfo count down and lock the button
    /// when the offer ends. Its picture is fixed, since SetData loads pictures just for item and
    /// cash packs.
    /// </summary>
    public static ShopItemCtrl Sale() => Row(Tone.Reward, 540, row =>
    [
        Window(Tone.Special, row.Effect = Light(760).Left(250)).With(
            row.Icon = Theme.Picture("shopui/offer", 400).Left(250).Y(-16),
            (row.CoinNode = Theme.Price(row.RewordNum = Theme.Amount(size: 96))).Right(280).Y(-10),
            SaleMarks.Clock(row.LastTime = Theme.Caption()).Right(270).Bottom(66),
            row.Ads = SaleMarks.NoAds().Scaled(0.7f).Left(76).Bottom(84)),
        Theme.Ribbon(Tone.Alert, row.TitleText = Theme.Title().Font(60), width: 640).Scaled(0.86f).Right(290).Top(64),
        row.MorePanel = SaleMarks.Bonus(row.MoreTsText = Theme.Caption()).Scaled(0.84f).Left(70).Top(76),
        Foot(row,
            Theme.Heading("Today only!").Aligned(Align.Start).Left(36),
            SaleMarks.Struck(row.OldReword = Theme.Heading(size: 50).Tinted(Palette.SoftInk)).Right(440)),
    ]);

    /// <summary>
    /// Icon starts empty, and SetData loads the product's picture into it. "Items" is empty too
    /// until SetItemData adds a hint line, or hides it when the pack has no hints.
    /// </summary>
    public static ShopItemCtrl ItemPack() => Row(Tone.Paper, 410, row =>
    [
        Window(Tone.Calm, row.Effect = Light(520).Left(165)).With(
            row.Icon = new Image().Scaled(1.2f).Left(165),
            (row.CoinNode = StackLayout.Row(0, row.RewordNum = Theme.Amount(size: 88))).Left(450).Y(34),
            BonusPill(row).Left(450).Y(-56),
            StackLayout.Row(14,
                row.Ads = SaleMarks.NoAds(),
                row.ItemParent = new Node("Items").Sized(170, 190)).Pivoted(1, 0.5f).Right(24)),
        Foot(row, row.TitleText = Theme.Heading().Aligned(Align.Start).Within(560).Left(36)),
        TagBadge(row),
    ]);

    /// <summary>
    /// RewordNum needs a parent of its own, because SetRewordNum switches that parent on or off.
    /// Init arranges CoinNode again once the amount is written.
    /// </summary>
    public static ShopItemCtrl CashPack() => Row(Tone.Paper, 210, row =>
    [
        Niche(Tone.Calm, row.Effect = Light(300), row.Icon = new Image().Scaled(0.92f)),
        StackLayout.Column(4,
            row.CoinNode = StackLayout.Row(0, row.RewordNum = Theme.Heading(size: 80)).Sized(0, 92),
            BonusPill(row)).Left(480),
        PriceButton(row).Right(180),
        TagBadge(row),
    ]);

    /// <summary>
    /// Has no amount, badge or bonus, so those steps of SetData and SetRewordNum pass it by.
    /// </summary>
    public static ShopItemCtrl NoAd() => Row(Tone.Paper, 210, row =>
    [
        Niche(Tone.Special, row.Effect = Light(300), row.Icon = Theme.Picture("shopui/no_ads", 210)),
        Words(row.TitleText = Theme.Heading(), "Pay once, for good"),
        PriceButton(row).Right(180),
    ]);

    /// <summary>
    /// Its button stays enabled, but a tap only writes a line to the log.
    /// </summary>
    public static ShopItemCtrl Subscription() => Row(Tone.Paper, 210, row =>
    [
        Niche(Tone.Special, row.Effect = Light(300), Theme.Picture("ui/crown", 160)),
        Words(Theme.Heading("Membership"), "Perks every day"),
        row.BuyThisItem = Theme.Button(Tone.Special, "Soon").Sized(300, 120).Right(180),
    ]);

    /// <summary>
    /// Init gives this button no action, so a tap buys nothing.
    /// </summary>
    public static ShopItemCtrl GoldenTicket() => Row(Tone.Paper, 210, row =>
    [
        Niche(Tone.Alert, row.Effect = Light(300), Theme.Picture("shopui/ticket", 220)),
        Words(Theme.Heading("Golden Ticket"), "A season of prizes"),
        row.BuyThisItem = Theme.Button(Tone.Muted, "Soon").Sized(300, 120).Right(180),
    ]);

    public static ShopItemCtrl More() => ButtonRow(Tone.Reward, "plus", "More Offers");

    public static ShopItemCtrl Restore() => ButtonRow(Tone.Calm, "restore", "Restore Purchases");

    /// <summary>
    /// SetItemData writes the count into the first Label it finds in here, so the caption must stay
    /// ahead of any other label.
    /// </summary>
    static Node HintLine() => SaleMarks.Extra("ui/hint", Theme.Caption(size: 48));

    /// <summary>
    /// The row exists before its content is built, so that the content can assign the row's fields.
    /// A height of 540 gives a row of 580.
    /// </summary>
    static ShopItemCtrl Row(Tone tone, float height, Func<ShopItemCtrl, IEnumerable<Node>> content)
    {
        var row = new ShopItemCtrl().Sized(CardWidth, height + Gap);
        return row.With(Theme.Plate(tone, CardWidth, height).With(content(row)));
    }

    static ShopItemCtrl ButtonRow(Tone tone, string icon, string text)
    {
        var row = new ShopItemCtrl().Sized(CardWidth, 230);
        row.BuyThisItem = Theme.Button(tone, Theme.Icon(icon, 64), Theme.Caption(text, 52));
        // Centred 101 from the top, the button covers 35 to 167 of the row's 230, which leaves
        // more room below than above.
        return row.With(row.BuyThisItem.Sized(680, 132).Top(101));
    }

    /// <summary>The lit upper part of a large card.</summary>
    static Image Window(Tone tone, Node light) => Lit(tone, light).FillX(Rim, Rim).FillY(Rim, Counter + Rim);

    /// <summary>The lit square at the left of a small card.</summary>
    static Node Niche(Tone tone, Node light, Node picture) =>
        Lit(tone, light).Sized(270).Left(Rim + 135).FillY(Rim, Rim).With(picture);

    /// <summary>
    /// The light has a clipping node to itself, so its rays end at the box while pictures added to
    /// the box may reach beyond it.
    /// </summary>
    static Image Lit(Tone tone, Node light) =>
        Theme.Box(34).Tinted(tone.Base, tone.Lip).With(new Node("Light") { ClipsChildren = true }.Fill().With(light));

    /// <summary>
    /// Kept as one node because ShopUI switches it off before a row pops out, and Init switches it
    /// on again.
    /// </summary>
    static Node Light(float size) => new Node("Effect").With(Theme.Rays(size), Theme.Sparkles(size * 0.32f, count: 6));

    /// <summary>
    /// The strip is 132 high with its middle 78 above the card's foot, so it spans 12 to 144. The
    /// window above ends at 152, which leaves a gap of 8.
    /// </summary>
    static Node Foot(ShopItemCtrl row, params IEnumerable<Node> items) =>
        Theme.Box(34).Tinted(Tone.Paper).Sized(CardWidth - 2 * Rim, Counter - 8).Bottom(Counter / 2 + Rim - 4)
            .With([.. items, PriceButton(row).Sized(300, 108).Right(168).Y(-2)]);

    /// <summary>
    /// Call it once per row: a second call would replace both fields, and the first button would
    /// get neither price nor action.
    /// </summary>
    static Button PriceButton(ShopItemCtrl row) =>
        row.BuyThisItem = Theme.Button(Tone.Go, row.PriceText = Theme.Caption(size: 66)).Sized(300, 120);

    /// <summary>
    /// SetData hides the whole pill when the product's More is 0.
    /// </summary>
    static Node BonusPill(ShopItemCtrl row) => row.MorePanel = Theme.Box(26).Tinted(Tone.Reward).Sized(244, 54).With(
        StackLayout.Row(10, row.MoreTsText = Theme.Caption(size: 36), Theme.Caption("EXTRA", 32)));

    /// <summary>
    /// The sprite given here is provisional: SetData swaps in the one for the product's tag, and
    /// hides the badge if there is none.
    /// </summary>
    static Image TagBadge(ShopItemCtrl row) => row.Type = new Image("shopui/hot").Scaled(1.15f).Turned(14).Left(56).Top(18);

    /// <summary>
    /// A title of the full 350 spans 305 to 655, between the niche, which ends at 282, and the
    /// button, which starts at 670.
    /// </summary>
    static Node Words(Label title, string note) => StackLayout.Column(0, title.Within(350), Theme.Note(note)).Left(480);
}
