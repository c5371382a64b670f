using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>One tile of a piece.</summary>
public sealed class HexaTileAbove : Node
{
    /// <summary>The tag by which the pointer finds tiles.</summary>
    public const string TileItem = nameof(TileItem);

    const float FallTime = 1, FadeTime = 0.3f;

    /// <summary>What a lifted piece casts; the piece keeps it beneath all of its tiles.</summary>
    public readonly Image Shadow = new("board/tile_shadow");

    /// <summary>None for the unseen tile at the empty middle of a turning piece.</summary>
    public TileData? tileData;

    readonly Image ImgHexa = new();
    readonly Image flash = new Image("board/tile_flash").Hidden();
    readonly Collider _boxCollider = new() { Enabled = false };
    Body? _rigidBody;

    public HexaTileAbove()
    {
        (Tag, Size) = (TileItem, MonoUtils.instance.TileSize);
        this.With(ImgHexa.Hidden(), flash).With(_boxCollider);
    }

    /// <summary>The step that leads to it from its piece's anchor, at the piece's present angle.</summary>
    public Hex Step { get; set; }

    public bool Touchable { get => _boxCollider.Enabled; set => _boxCollider.Enabled = value; }

    public void InitTile(TileData tile)
    {
        (tileData, Step) = (tile, tile.Cell());
        ImgHexa.Sprite = MonoUtils.instance.TileSprite(tile.Type);
        ImgHexa.SizeToSprite();
        ImgHexa.Active = true;
    }

    public void Clear() => tileData = null;

    /// <summary>Lights it up for a moment.</summary>
    public void Flash(float strength, float delay = 0)
    {
        flash.KillTweens();
        flash.Active = true;
        flash.Sequence()
            .Append(flash.Count(0, strength, 0.05f, alpha => flash.Alpha = alpha).After(delay))
            .Append(flash.FadeTo(0, 0.25f))
            .Then(() => flash.Active = false);
        flash.Alpha = 0;
    }

    /// <summary>Throws it up and aside, to fall away.</summary>
    public void PlayGameOverAnime()
    {
        var random = App.Current.Random;
        var sign = random.Next(2) == 1 ? 1 : -1;
        _rigidBody = AddComponent(new Body { GravityScale = 1.1f });
        _rigidBody.AddForce(new(sign * random.Between(36, 48), random.Between(72, 84)));
        _rigidBody.AddTorque(sign * random.Between(104, 144));
        Touchable = false;

        this.FadeTo(0, FadeTime).Eased(Ease.InQuad).After(FallTime - FadeTime).Then(() =>
        {
            _rigidBody.GravityScale = 0;
            _rigidBody.Halt();
        });
    }
}
