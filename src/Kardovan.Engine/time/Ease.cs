/*
 * Bends a progress from 0 to 1 for tweens and smooth skeleton tracks.
 */
namespace Kardovan.Engine;

public enum Ease { OutQuad, Linear, InQuad, InOutSine, InBack, OutBack }

static class Easing
{
    /// <summary>
    /// Lets InBack dip below 0 and OutBack pass 1: at 0.5 they give about -0.09 and 1.09.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
