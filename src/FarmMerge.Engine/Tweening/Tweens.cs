/*
 * Builds tweens from a pair of delegates that read and write one property, and adds each to its
 * host's runner, so its time counts from the call. The start value that counts is read at the
 * tween's first step, so changes made before then are respected. The returned tween can still be
 * configured or appended to a sequence, which then runs it.
 */
using System.Numerics;

namespace FarmMerge.Engine;

/// <summary>The tweens the game uses; each runs on the host of the object it changes.</summary>
public static class Tweens
{
    private static TweenRunner RunnerOf(GameObject target) => target.World.Host.Tweens;

    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        RunnerOf(transform.GameObject).Add(new ValueTween<Vector3>(transform.GameObject, () => transform.Position, v => transform.Position = v, end, duration, Vector3.Lerp));

    /// <summary>
    /// Each step rewrites only X on the position as it then stands, so Y and Z stay free for other
    /// code to move.
    /// </summary>
    public static Tween LocalMoveXTo(this Transform transform, float endX, float duration) =>
        RunnerOf(transform.GameObject).Add(new ValueTween<float>(
            transform.GameObject,
            () => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = x },
            endX,
            duration,
            Lerp));

    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        RunnerOf(transform.GameObject).Add(new ValueTween<Vector3>(transform.GameObject, () => transform.LocalScale, v => transform.LocalScale = v, end, duration, Vector3.Lerp));

    public static Tween ColorTo(this ITinted tinted, Rgba end, float duration) =>
        RunnerOf(tinted.GameObject).Add(new ValueTween<Rgba>(tinted.GameObject, () => tinted.Color, c => tinted.Color = c, end, duration, Rgba.Lerp));

    /// <summary>
    /// Alpha is a fraction here: a stored 51 reads as 0.2.
    /// </summary>
    public static Tween FadeTo(this ITinted tinted, float alpha, float duration) =>
        RunnerOf(tinted.GameObject).Add(new ValueTween<float>(
            tinted.GameObject,
            () => tinted.Color.A / 255f,
            a => tinted.Color = tinted.Color.WithAlpha(a),
            alpha,
            duration,
            Lerp));

    /// <summary>An empty sequence; it moves to the host of its first step.</summary>
    public static Sequence Sequence() => World.Current.Host.Tweens.Add(new Sequence());

    /// <summary>
    /// Not clamped, so easing overshoot reaches the value: from 0 to 10 at 1.25 gives 12.5.
    /// </summary>
    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
