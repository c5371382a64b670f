namespace Tesselor.Store;

public partial class FlyCashUI
{
    [Template("UI/" + UIName.FlyCashUI)]
    static FlyCashUI Template()
    {
        const float CoinSize = 84;
        var overlay = Theme.Screen<FlyCashUI>(backdrop: null, ui =>
        [
            // Nothing may open or close beneath the overlay while the coins are in the air.
            new Node("Shield").FillWindow().Blocking(),
            Theme.TopBar(
                ui.WithPlusCashBar = CashBarWidget.Template(CashBarType.WithPlusButton),
                ui.NoPlusCashBar = CashBarWidget.Template(CashBarType.NoPlusButton)),
        ]);
        overlay.WithPlusCashBar.IgnoresPointer = true;
        overlay.CashObj = () => Theme.Coin(CoinSize / StartScale).Named("FlyingCoin");
        overlay.IsPlaySound = false;
        return overlay;
    }
}
