using Vyx.Engine;

namespace VYXSDK;

/// <summary>Deactivates its object a while after it was shown, in real time (a paused game still hides it).</summary>
public sealed class HideAfter : Component
{
    /// <summary>Seconds shown.</summary>
    public float seconds = 1.2f;

    double shownAt;

    protected override void OnEnable() => shownAt = Clock.RealTime;

    protected override void OnUpdate()
    {
        if (Clock.RealTime - shownAt >= seconds) SceneObject.SetActive(false);
    }
}
