/*
 * Turns a tween's progress, 0 to 1, into the fraction of the change to show.
 */
namespace FarmMerge.Engine;

public enum Ease
{
    Linear,
    OutQuad,
    InBack,
    OutElastic,
}

internal static class Easing
{
    /// <summary>
    /// InBack dips below 0 (about -0.09 at 0.5) and OutElastic passes 1 (1.25 at 0.1).
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
        Ease.InBack => (2.70158f * t * t * t) - (1.70158f * t * t),
        Ease.OutElastic => t is 0 or 1 ? t : (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * (2 * MathF.PI / 3))) + 1,
        _ => t,
    };
}
