namespace Tesselor.Progression;

/// <summary>The tile that teaches the game, and what it says. It is as high as its text needs.</summary>
public sealed class GuideBubble : Node
{
    const float Margin = 34;

    public readonly Label Text = Theme.Body(width: 750).X(76);

    readonly Image tail = new Image("ui/tail").Tinted(Palette.Paper).Bottom(-14);

    public GuideBubble() => this.Sized(980, 0).PoppingIn().With(
        Theme.Shadow(),
        Theme.Box(44).Tinted(Palette.Paper).Fill(),
        tail,
        Mascot(170).Left(96),
        Text);

    /// <summary>A smiling tile that hops and blinks each time it is shown.</summary>
    public static Node Mascot(float size)
    {
        var eyes = Theme.Picture("guide/eyes", size);
        var body = Theme.Picture("guide/mascot", size).With(eyes);
        return new Node("Mascot").With(body).Playing(new Clip()
            .SlideY(body, (0.15f, 0), (0.35f, size / 3), (0.9f, 0, Ease.OutBounce))
            .Turn(body, (0.15f, 0), (0.35f, 14), (0.7f, -6, Ease.InOutSine), (1, 0))
            .Track(open => eyes.Scale = new(1, open), (1.2f, 1), (1.28f, 0.1f), (1.4f, 1)));
    }

    public void Show(bool pointsDown = false)
    {
        Height = Text.TextSize.Y + 2 * Margin;
        tail.Active = pointsDown;
        this.Replay();
    }

    /// <summary>Moves the tail over a node.</summary>
    public void PointAt(Node target) => tail.X(target.WorldPosition.X - WorldPosition.X);
}
