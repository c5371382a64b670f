namespace Tesselor.LocalServices;

/// <summary>A house ad between levels: its picture pops up in a ring of tiles, and stays until it is closed.</summary>
public sealed class InterstitialScreen : AdScreen
{
    const int RingTiles = 10;
    const float RingRadius = 360;

    public InterstitialScreen(Promo promo) : base(promo.Top, promo.Bottom)
    {
        for (var index = 0; index < RingTiles; index++)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / RingTiles);
            var tile = Add(new Image($"board/tile_{index}").At(sin * RingRadius, HeroY + cos * RingRadius));
            Pop(tile, index % 2 == 0 ? 0.85f : 0.6f).After(0.2f + index * 0.04f);
        }

        Pop(Add(promo.Picture(420).Y(HeroY))).After(0.1f);
        Rays.TurnTo(-25, 2.5f).Eased(Ease.OutCubic);
        this.With(Headline(promo.Headline), Line(promo.Line), WayOn("Keep playing"));
    }
}
