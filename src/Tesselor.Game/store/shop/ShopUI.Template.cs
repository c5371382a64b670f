/*
 * Builds the shop's screen: the list of rows, a frame that covers its ends, and the top bar above
 * both. The order matters, since rows scroll away behind the frame. ShopUI fills the list and
 * wires the back button.
 */
namespace Tesselor.Store;

partial class ShopUI
{
    const float RoofHeight = 180;

    /// <summary>The list ends above the banner, which would cover its buttons.</summary>
    const float FloorHeight = 170;

    /// <summary>Enough to span the widest window.</summary>
    const int AwningPieces = 27;

    [Template("UI/" + UIName.ShopUI)]
    static Node Template() => Theme.Screen<ShopUI>(Backdrop.Blue, ui =>
    [
        ui.m_loopListView = Shelves().FillX().FillY(RoofHeight, FloorHeight),
        Frame(),
        Theme.TopBar(
            ui.BackBtn = Theme.CornerButton(),
            Theme.Title("Shop").Font(84),
            CashBarWidget.Template(CashBarType.NoPlusButton)),
    ]);

    /// <summary>
    /// The keys must match the names that TemplateOf returns. "empty" is the spacer that
    /// OmGetItemByIndex asks for at index 0.
    /// </summary>
    static ListView Shelves() => new()
    {
        ["empty"] = () => new Node().Sized(0, 130),
        ["sale"] = ShopItemCtrl.Sale,
        ["itempack"] = ShopItemCtrl.ItemPack,
        ["cashpack"] = ShopItemCtrl.CashPack,
        ["noad"] = ShopItemCtrl.NoAd,
        ["Item4"] = ShopItemCtrl.Subscription,
        ["Item7"] = ShopItemCtrl.GoldenTicket,
        ["btn_more"] = ShopItemCtrl.More,
        ["btn_restore"] = ShopItemCtrl.Restore,
    };

    static Node Frame()
    {
        var pieces = Enumerable.Range(0, AwningPieces).Select(_ => new Image("shopui/awning"));
        // The pieces overlap a little, so that no seam shows at any size of window.
        var awning = StackLayout.Row(-2, pieces).Top(RoofHeight + 64).X(67);
        // Arranged at once, because the strips below take their width from the awning's.
        awning.ArrangeNow();
        // "Eaves" spans 180 to 270 from the top and blocks input there, so that a row hidden by
        // the awning can't be tapped through it.
        return new Node("Frame").Fill().With(
            awning,
            new Node("Eaves").Sized(awning.Width, 90).Top(RoofHeight + 45).Blocking(),
            new Image().Tinted(Tone.Special.Base, Tone.Special.Lip).Sized(awning.Width, RoofHeight).Top(RoofHeight / 2),
            new Image().Tinted(Palette.Gold, Tone.Reward.Base).Sized(awning.Width, 14).Top(RoofHeight),
            new Image().Tinted(Tone.Special.Base, Tone.Special.Lip).Sized(awning.Width, FloorHeight).Bottom(FloorHeight / 2),
            new Image().Tinted(Palette.Gold, Tone.Reward.Base).Sized(awning.Width, 14).Bottom(FloorHeight));
    }
}
