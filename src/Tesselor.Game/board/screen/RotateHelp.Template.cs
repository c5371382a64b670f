/*
 * Builds the dialog that teaches turning, with a looping clip inside it. Template lays out the
 * dialog, and Demonstration assembles the nodes and the clip that moves them. Between them they
 * set the dialog's BtOk and HelpAnim, so the template has to be built before Init, which hooks the
 * button.
 */
namespace Tesselor.Board;

partial class RotateHelp
{
    const float Pitch = 116;

    [Template("UI/" + UIName.RotateHelp)]
    public static Node Template() => Theme.Dialog<RotateHelp>(height: 1120, ui =>
    [
        Theme.Title("Turn the Pieces").Top(Theme.HeaderHeight / 2),
        Demonstration(ui).Top(450),
        Theme.Body("Tap a piece in the tray to turn it,\nthen drag it into place.").Top(815),
        ui.BtOk = Theme.Button(Tone.Go, "OK").Bottom(140),
    ]);

    /// <summary>A hand taps a piece twice, and carries it to the cells that it now fits.</summary>
    static Node Demonstration(RotateHelp ui)
    {
        const float TrayX = 200, BoardX = -160, Small = 0.62f, End = 5;
        Hex[] shape = [new(0, 0), new(0, 1), new(-1, -1), new(0, -1)];
        // Piece and cells share this shape and pitch, so at scale 1 and angle 0 the piece covers
        // the cells exactly.
        IEnumerable<Node> Pictures(string sprite) =>
            shape.Select(step => new Image($"board/{sprite}") { Position = step.Centre * Pitch });
        Keyframe[] Press(float from, float to) => [(from - 0.15f, 1), (from, 0.8f), (to, 0.8f), (to + 0.2f, 1)];

        var piece = new Node("Piece").With(Pictures("tile_1"));
        var ring = Theme.Picture("ui/ring", 190).X(TrayX);
        var hand = new Image("ui/hand").Pivoted(0.34f, 0.95f);
        Keyframe[] carry = [(2.5f, TrayX), (3.3f, BoardX, Ease.InOutQuad)];
        // The taps at 0.9 and 1.7 s are each followed by a turn of 60 degrees, from -120 to 0, and
        // the third press lasts through the carry from 2.5 to 3.3 s. The piece has faded out by
        // 4.9 s, which hides its jump back to the tray when the clip loops.
        var clip = new Clip(End)
            .Turn(piece, (0.95f, -120), (1.15f, -60), (1.75f, -60), (1.95f, 0))
            .Scale(piece, (0, 0), (0.3f, Small, Ease.OutBack), (2.4f, Small), (2.55f, 1.08f), (3.35f, 1.08f), (3.5f, 1))
            .Fade(piece, (End - 0.4f, 1), (End - 0.1f, 0))
            .SlideX(piece, carry)
            .SlideX(hand, carry)
            .Fade(hand, (0.3f, 0), (0.55f, 1), (3.6f, 1), (3.9f, 0))
            .Scale(hand, [.. Press(0.9f, 0.9f), .. Press(1.7f, 1.7f), .. Press(2.4f, 3.4f)])
            .Scale(ring, (0.9f, 0.2f), (1.35f, 1), (1.7f, 0.2f), (2.15f, 1))
            .Fade(ring, (0.88f, 0), (0.9f, 0.9f), (1.35f, 0), (1.68f, 0), (1.7f, 0.9f), (2.15f, 0));

        var stage = Theme.Box(36).Tinted(Backdrop.TurningBlue.Top, Backdrop.TurningBlue.Bottom).Sized(760, 520).With(
            Theme.Well(280, 280).X(TrayX),
            new Node("Cells").X(BoardX).With([.. Pictures("hexa_di_2"), .. Pictures("hexa_di_1")]),
            piece,
            ring,
            hand);
        ui.HelpAnim = stage.AddComponent(new Animator { ["Show"] = clip.Looping(), DefaultState = "Show" });
        return stage;
    }
}
