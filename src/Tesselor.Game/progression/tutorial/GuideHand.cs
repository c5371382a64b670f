/*
 * Shows a press or a drag with a hand, a ripple and a ghost of the piece. The animator's clips
 * fade and scale these children, while the tween from ShowDragging moves the node itself. Both run
 * on the same time constants and start together in each round, so a changed moment must suit both.
 */
using Tesselor.Board;

namespace Tesselor.Progression;

/// <summary>The hand that shows what to press and where to drag. Its position is its fingertip.</summary>
public sealed class GuideHand : Node
{
    // The moments of one showing of a drag.
    const float SetsOff = 0.5f, Arrives = 1.5f, Hides = 2, Repeats = 3;

    const float Hovering = 1.12f, Pressing = 0.92f, GhostAlpha = 0.88f;

    public readonly Image HandImg = new Image("ui/hand").Pivoted(0.34f, 0.95f).Turned(24);
    public readonly Animator HandAnimator;

    /// <summary>The likeness of the piece that it carries.</summary>
    readonly Node ghost = new("Ghost");

    public GuideHand()
    {
        var ripple = Theme.Picture("ui/ring", 190);
        // The ring starts small when the finger lands, then spreads and fades within half a
        // second. The moment passed in must match the one at which the hand reaches Pressing in
        // the same clip.
        Clip Touch(float at) => new Clip()
            .Scale(ripple, (at, 0.2f), (at + 0.5f, 1, Ease.OutCubic))
            .Fade(ripple, (at, 0), (at + 0.05f, 0.9f), (at + 0.5f, 0));

        this.With(ghost, ripple, HandImg);
        HandAnimator = AddComponent(new Animator
        {
            DefaultState = "Empty",
            ["Empty"] = new Clip().SlideY(HandImg, (0, 0)).Fade(HandImg, (0, 1)).Fade(ripple, (0, 0)).Fade(ghost, (0, 0)),
            ["Click"] = Touch(0.4f)
                .Scale(HandImg, (0, Hovering), (0.4f, Pressing, Ease.InCubic), (1, Hovering))
                .SlideY(HandImg, (0, -46), (0.4f, -18, Ease.InCubic), (1, -46))
                .Looping(),
            ["Drag"] = Touch(0.35f)
                .Fade(HandImg, (0, 0), (0.15f, 1), (Hides - 0.2f, 1), (Hides, 0))
                .Scale(HandImg, (0, Hovering), (0.35f, Pressing, Ease.InCubic), (Arrives, Pressing), (Arrives + 0.2f, Hovering))
                .Fade(ghost, (0.35f, 0), (SetsOff, GhostAlpha), (Hides - 0.3f, GhostAlpha), (Hides, 0)),
        });
    }

    /// <summary>Carries a piece's likeness to its place, again and again, from wherever the piece lies by then.</summary>
    public Tween ShowDragging(HexaPiece piece, PieceBelow outline)
    {
        // The first cell is the anchor, so the outline needs at least one. Tiles are laid out
        // relative to it, which makes the ghost cover the outline when its own position reaches
        // that cell.
        var first = outline.hexaTileBelowList[0];
        ghost.DestroyChildren();
        ghost.With(outline.hexaTileBelowList.Select(cell =>
            new Image(Theme.TileSprite(piece.Type)) { Position = cell.Position - first.Position }));

        void Carry(float along)
        {
            // The hand moves first because the ghost is its child and would be dragged along if
            // placed before it.
            WorldPosition = Vector2.Lerp(piece.HexaNode.WorldPosition, first.WorldPosition, along);
            ghost.WorldPosition = Vector2.Lerp(piece.WorldPosition, first.WorldPosition, along);
            ghost.Scale = Vector2.Lerp(piece.Scale, Vector2.One, along);
        }

        // One round lasts 3 seconds: 0.5 pressing, 1 moving, 0.5 resting, 1 hidden. PutAway alone
        // doesn't end it, since the next round sets Active again; the returned tween has to be
        // stopped too.
        return this.Sequence()
            .Call(() =>
            {
                Active = true;
                HandAnimator.Play("Drag");
                Carry(0);
            })
            .Wait(SetsOff)
            .Append(this.Count(0, 1, Arrives - SetsOff, Carry).Eased(Ease.InOutSine))
            .Wait(Hides - Arrives)
            .Call(PutAway)
            .Wait(Repeats - Hides)
            .Looping();
    }

    public void PutAway() => Active = false;
}
