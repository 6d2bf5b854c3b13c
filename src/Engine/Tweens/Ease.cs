/*
 * Turns linear progress into eased progress by a formula chosen with an enum value. Most Out eases
 * mirror their In formula and the InOut eases join the two halves, while OutBounce and OutElastic
 * have their own formulas and InBounce mirrors OutBounce. Linear has no case and falls through to
 * the last arm.
 */
namespace Splinter.Engine.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so OutBack passes 1 by as much before it
    /// settles.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1; both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => Mirror(Ease.OutBounce, t),
        Ease.OutSine => Mirror(Ease.InSine, t),
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.OutQuint => Mirror(Ease.InQuint, t),
        Ease.OutCirc => Mirror(Ease.InCirc, t),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        _ => t,
    };

    private static float Mirror(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    /// <summary>
    /// InOutQuad at 0.75 mirrors InQuad at 0.5, giving 0.75, then (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : (1 + Mirror(easeIn, 2 * t - 1)) / 2;

    /// <summary>Four parabolas, each half as wide as the one before.</summary>
    private static float Bounce(float x)
    {
        var (middle, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Equals 1 where parabolas meet, so the pieces join without a jump; x = 1.375 gives 1 +
        // 0.015625 - 0.25 = 0.765625.
        return 1 + (x - middle) * (x - middle) - halfWidth * halfWidth;
    }
}
