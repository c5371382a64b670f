namespace Tesselor.Progression;

/// <summary>One of the daily gift's boxes. It lies at the origin of its parent until it is chosen.</summary>
public sealed class GiftChoice : Button
{
    /// <summary>How far above the box's middle its reward ends up, and how large it is there.</summary>
    public const float PrizeRise = 250, PrizeSize = 300;

    const string Idle = "meirijianglidonghua", Opening = "lihedakai";

    readonly Image prize = new Image { KeepsAspect = true }.Named("Image (1)").Sized(PrizeSize);
    readonly Animator animator;

    /// <param name="wrapping">Its colour.</param>
    /// <param name="delay">The seconds after which it drops in.</param>
    public GiftChoice(Wrapping wrapping, float delay)
    {
        const float Pop = GiftBox.PopTime;
        var box = new GiftBox(wrapping).Scaled(1.25f);
        var shadow = Theme.Glow(1, Palette.Night).Y(-156);
        (shadow.KeepsAspect, shadow.Size) = (false, new(420, 110));
        animator = new()
        {
            [Idle] = box.Wiggle(1 + 3 * delay)
                .SlideY(box, (delay, 260), (delay + 0.6f, 0, Ease.OutBounce))
                .Fade(box, (delay, 0), (delay + 0.12f, 1))
                .Fade(shadow, (delay, 0), (delay + 0.3f, 1))
                .Scale(prize, (0, 0)),
            [Opening] = box.Opening()
                .SlideY(box, (0, 0), (1.3f, 0), (1.6f, -90, Ease.InQuad))
                .Fade(box, (0, 1), (1.3f, 1), (1.6f, 0))
                .Fade(shadow, (1.3f, 1), (1.5f, 0))
                .Scale(prize, (Pop, 0), (Pop + 0.55f, 1, Ease.OutBack))
                .SlideY(prize, (Pop, 0), (Pop + 0.55f, PrizeRise, Ease.OutBack)),
        };
        this.Sized(300, 360).With(shadow, box, new Node("Image (2)").With(prize)).With(animator);
    }

    /// <summary>Drops it in, shut and ready to be chosen.</summary>
    public void Offer()
    {
        (Interactable, LocalPosition, Scale, Alpha) = (true, Vector2.Zero, Vector2.One, 1);
        animator.Play(Idle);
    }

    /// <summary>Stops it, for a choice has been made.</summary>
    public void Hold()
    {
        Interactable = false;
        animator.Stop();
    }

    /// <summary>Throws its lid off, and lets a reward rise from it.</summary>
    public void Open(Sprite reward)
    {
        prize.Sprite = reward;
        animator.Play(Opening);
    }
}
