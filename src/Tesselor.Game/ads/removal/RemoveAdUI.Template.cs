/*
 * Lays out the remove-ads dialog and fills the button and label fields of RemoveAdUI. The price
 * label is left without text for SetNewRemoveads, and the close and buy buttons get their handlers
 * in AddListeners.
 */
namespace Tesselor.Ads;

partial class RemoveAdUI
{
    [Template("UI/" + UIName.RemoveAdUI)]
    static Node Template() => Theme.Dialog<RemoveAdUI>(height: 1160, tone: Tone.Special, content: ui =>
    [
        Theme.Title("Remove Ads").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 360).Top(360).With(Theme.Picture("ui/no_ads", 280).PoppingIn(0.1f)),
        StackLayout.Column(16, Benefit("No ads between levels"), Benefit("No banner"), Benefit("Videos for coins stay")).Top(690),
        ui.BuyRemoveAdsBtn = Theme.Button(Tone.Go, ui.RemoveAdsPrice = Theme.Caption(size: 68)).Bottom(230),
        MoreButton(ui).Bottom(88),
    ]);

    /// <summary>
    /// The text is aligned to its start, so lines of different length begin at the same place
    /// beside their ticks.
    /// </summary>
    static Node Benefit(string text) => new Node("Benefit").Sized(560, 64).With(
        Theme.Disc(56).Tinted(Tone.Go).Left(28).With(Theme.Icon("check", 38)),
        Theme.Body(text, width: 0).Aligned(Align.Start).Left(80));

    /// <summary>
    /// No field holds this button, so its handler is set here and not in AddListeners.
    /// </summary>
    static Button MoreButton(RemoveAdUI ui)
    {
        var button = Theme.TextButton(Theme.Note("More in the shop").Font(40)).Named("MoreBtn");
        button.OnClick = () => ui.OnMore().Forget();
        return button;
    }
}
