/*
 * Builds the lesson overlay as one tree of parts, whose fields GuideUI's step methods then show,
 * hide and place.
 */
namespace Tesselor.Progression;

partial class GuideUI
{
    [Template("UI/" + UIName.GuideUI)]
    static Node Template()
    {
        var ui = new GuideUI { MaskNode = Theme.Dimmer(0.62f), NoButtonPanel = new() };
        // An alias for the bubble's own label, so the text that PlayStep sets on it appears in the
        // bubble.
        ui.NoButtonTxt = ui.NoButtonPanel.Text;
        // The full-size button is a child of the mask, so a drag step that deactivates MaskNode
        // takes the button away with it.
        ui.Fill().With(
            ui.MaskNode.With(ui.MaskBtn = new Button().Fill()).Playing(new Clip().Fade(ui.MaskNode, (0, 0), (0.25f, 1))),
            ui.spotlight = Theme.Rays(620),
            ui.NoButtonPanel,
            ui.WithButtonPanel = Theme.Card(900, 480).Y(-300).PoppingIn().With(
                GuideBubble.Mascot(230).Top(-30),
                ui.WithButtonTxt = Theme.Body(width: 820).Top(180),
                ui.WithButtonOKBtn = Theme.Button(Tone.Go, "OK").Sized(380, 130).Bottom(112)),
            ui.HandObj = new());

        return ui.With(new Animator
        {
            ["Open"] = new Clip().Fade(ui, (0, 1)),
            ["Close"] = new Clip().Fade(ui, (0, 1), (0.16f, 0, Ease.InQuad)),
        });
    }
}
