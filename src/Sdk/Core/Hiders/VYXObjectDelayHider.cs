using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Each time it is enabled, hides its own object after <see cref="J_HideDelay"/> seconds of scaled time (with 0, in
/// the next frame). Deactivating the object first drops the pending hide; the next enabling starts a fresh delay.
/// </summary>
public sealed class VYXObjectDelayHider : Component
{
    /// <summary>Seconds.</summary>
    public float J_HideDelay;

    protected override void OnEnable() => StartRoutine(HideLater());

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(J_HideDelay);
        SceneObject.SetActive(false);
    }
}
