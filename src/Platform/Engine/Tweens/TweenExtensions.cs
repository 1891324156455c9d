/*
 * Wraps a property of a scene object in a getter and a setter and hands them to Tweens.Make, which
 * registers the tween with the current run. The getter is first called when the tween starts,
 * after any delay, so the motion begins from the value found then. The target and the property
 * string form the key by which a starting tween ends the older one; until that start, the older
 * one keeps running. Differing strings do not replace each other, even where they move the same
 * underlying value.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>Tweens of scene things. Each is tied to its target and replaces the target's older tween of the same property.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Vector3.Lerp does not clamp its fraction, so back and elastic eases can carry the position
    /// past the end and return.
    /// </summary>
    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 position, float duration) =>
        Tweens.Make(() => t.Position, v => t.Position = v, position, duration, Vector3.Lerp, t, "position");

    /// <summary>
    /// Its key differs from that of MoveTo, so starting one leaves the other running on the same
    /// transform.
    /// </summary>
    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 localPosition, float duration) =>
        Tweens.Make(() => t.LocalPosition, v => t.LocalPosition = v, localPosition, duration, Vector3.Lerp, t, "localPosition");

    /// <summary>Only the local z.</summary>
    public static Tweener<float> LocalMoveZTo(this Transform t, float z, float duration) =>
        Tweens.Make(() => t.LocalPosition.Z, v => t.LocalPosition = t.LocalPosition with { Z = v }, z, duration, Maths.LerpUnclamped, t, "localPosition.z");

    /// <summary>The local scale.</summary>
    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Tweens.Make(() => t.LocalScale, v => t.LocalScale = v, scale, duration, Vector3.Lerp, t, "localScale");

    /// <summary>
    /// Goes through the vector overload and so shares its "localScale" key: either form replaces
    /// the other.
    /// </summary>
    public static Tweener<Vector3> ScaleTo(this Transform t, float uniform, float duration) => t.ScaleTo(new Vector3(uniform), duration);

    /// <summary>The world rotation, turning the shortest way.</summary>
    public static Tweener<Quaternion> RotateTo(this Transform t, Quaternion rotation, float duration) =>
        Tweens.Make(() => t.Rotation, v => t.Rotation = v, Maths.NormalizeSafe(rotation), duration, Quaternion.Slerp, t, "rotation");

    /// <summary>Euler degrees (z, x, y), turning the shortest way.</summary>
    public static Tweener<Quaternion> RotateTo(this Transform t, Vector3 eulerDegrees, float duration) => t.RotateTo(Maths.Euler(eulerDegrees), duration);

    /// <summary>
    /// The end is normalised because Slerp expects unit quaternions.
    /// </summary>
    public static Tweener<Quaternion> LocalRotateTo(this Transform t, Quaternion rotation, float duration) =>
        Tweens.Make(() => t.LocalRotation, v => t.LocalRotation = v, Maths.NormalizeSafe(rotation), duration, Quaternion.Slerp, t, "localRotation");

    /// <summary>
    /// The angles become a quaternion first, so whole turns are lost: from 0, a turn to 350 degrees
    /// about one axis goes back by 10.
    /// </summary>
    public static Tweener<Quaternion> LocalRotateTo(this Transform t, Vector3 eulerDegrees, float duration) => t.LocalRotateTo(Maths.Euler(eulerDegrees), duration);

    /// <summary>Only the anchored z.</summary>
    public static Tweener<float> AnchoredZTo(this RectTransform t, float z, float duration) =>
        Tweens.Make(() => t.AnchoredPosition3D.Z, v => t.AnchoredPosition3D = t.AnchoredPosition3D with { Z = v }, z, duration, Maths.LerpUnclamped, t, "anchoredPosition.z");

    /// <summary>
    /// Shares the string "alpha" with the Graphic overload, but the target is part of the key, so
    /// fading a group does not end a fade of its graphic.
    /// </summary>
    public static Tweener<float> FadeTo(this CanvasGroup g, float alpha, float duration) =>
        Tweens.Make(() => g.Alpha, v => g.Alpha = v, alpha, duration, Maths.LerpUnclamped, g, "alpha");

    /// <summary>The alpha of the graphic's colour.</summary>
    public static Tweener<float> FadeTo(this Graphic g, float alpha, float duration) =>
        Tweens.Make(() => g.Color.A, v => g.Color = g.Color with { A = v }, alpha, duration, Maths.LerpUnclamped, g, "alpha");
}
