namespace Tesselor.Tools;

/// <summary>A cell of the earlier board design, or a tile of one of its pieces. No scene of the game has one.</summary>
public sealed class Tile : Node, IPressHandler, IDragHandler
{
    public const float EDGE_SIZE = 46, WIDTH = 92, HEIGHT = 79.672f;

    public readonly Image tileImage = new Image().Fill();
    public Sprite? tileStone, tileBackground;
    public Type type = Type.Normal;
    public bool isActive = true;

    /// <summary>A piece covers this cell.</summary>
    public bool hasCover;

    public Vector2 position;

    /// <summary>For a piece's tile, the position of the cell that it covers.</summary>
    public Vector2 boardPosition;

    public Piece? piece;

    readonly Body body = new() { GravityScale = 0 };
    bool isPlaying;

    public Tile() => this.Sized(WIDTH, HEIGHT).Blocking().With(tileImage).With(body);

    public enum Type { Background, Normal, Stone }

    public void OnPointerDown(PointerEvent eventData) => piece?.OnPointerDown(eventData);

    public void OnDrag(PointerEvent eventData) => piece?.OnDrag(eventData);

    public void OnPointerUp(PointerEvent eventData) => piece?.OnEndDrag();

    /// <summary>Throws it up and aside, to fall ever faster.</summary>
    public void PlayGameOverAnime()
    {
        (body.GravityScale, isPlaying) = (1.1f, true);
        var random = App.Current.Random;
        var direction = random.Next(2) == 0 ? -1 : 1;
        body.AddForce(new(direction * random.Next(180, 240), random.Next(360, 420)));
        body.AddTorque(direction * random.Next(520, 720));
    }

    protected override void FixedUpdate()
    {
        if (isPlaying)
            body.GravityScale += 10 * Stage.PhysicsStep;
    }
}
