/*
 * Bends a fraction of time into a fraction of a change, by which Tween and Clip blend their
 * values. Quad, Cubic and Back derive their Out curve by mirroring the In curve: OutQuad at 0.25
 * is 1 - 0.75 * 0.75 = 0.4375.
 */
namespace Tesselor.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, OutElastic, OutBounce }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 before it rises, and OutBack reach about 1.1 before it
    /// settles.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is after a fraction of its time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - (1 - t) * (1 - t) * Math.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
        _ => t,
    };
}
