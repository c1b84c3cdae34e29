namespace Loftwick.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered at a share of the time. The ends are exactly 0 and 1.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 0.5f + Mirrored(easeIn, 2 * t - 1) / 2;
}
