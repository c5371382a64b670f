namespace Tesselor.Board;

/// <summary>The hammer that comes down on an extra piece. Its own position is the hand that swings it.</summary>
public sealed class Hammer : Node
{
    // The arm's angles: raised, and with the head on the piece.
    const float Raised = -28, Struck = 86, Tilt = 35;

    /// <summary>A piece further right than this is hit from the left, or the hammer would leave the canvas.</summary>
    const float RightSide = 200;

    static readonly Vector2 Reach = new(143, 17.5f);

    readonly Animator HarmmarAnim;
    HexaPiece? target;

    public Hammer()
    {
        var arm = new Node("Arm").With(new Image("board/hammer").Pivoted(0.26f, 0.175f).Scaled(1.25f).Turned(Tilt));
        var spark = new Node("Spark").At(-Reach.X, -Reach.Y).With(Theme.Glow(420), Theme.Picture("ui/ring", 300));
        this.With(spark, arm).Hidden();
        HarmmarAnim = AddComponent(new Animator
        {
            ["hammer"] = new Clip()
                .Fade(spark, (0, 0))
                .Fade(arm, (0, 0), (0.1f, 1))
                .Scale(arm, (0, 0.4f), (0.22f, 1, Ease.OutBack))
                .SlideY(arm, (0, 40), (0.42f, 110), (0.55f, 50, Ease.InCubic))
                .Turn(arm, (0, 30), (0.42f, Raised, Ease.InOutSine), (0.55f, Struck, Ease.InCubic)),
            ["recoil"] = new Clip()
                .Fade(spark, (0, 1), (0.35f, 0))
                .Scale(spark, (0, 0.3f), (0.35f, 1.2f, Ease.OutCubic))
                .Turn(arm, (0, Struck), (0.3f, 35))
                .Fade(arm, (0.12f, 1), (0.32f, 0))
                .At(0.35f, PutAway),
        });
    }

    /// <summary>Swings at a piece, following it if it is in flight. Completes at the moment of the hit.</summary>
    public Task Swing(HexaPiece piece)
    {
        target = piece;
        Scale = new(piece.HexaNode.WorldPosition.X > RightSide ? -1 : 1, 1);
        Active = true;
        Update();
        return AsyncHelp.PlayAnim(HarmmarAnim, "hammer");
    }

    /// <summary>Bounces off, and goes.</summary>
    public void Recoil()
    {
        target = null;
        AudioMng.Instance.PlaySound("peng");
        HarmmarAnim.Play("recoil");
    }

    public void PutAway() => (target, Active) = (null, false);

    protected override void Update()
    {
        if (target is { IsDestroyed: true })
            PutAway();
        else if (target is not null)
            WorldPosition = target.HexaNode.WorldPosition + Reach * Scale;
    }
}
