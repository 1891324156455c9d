using Vyx.Engine;
using VYXToolKit.UI.Keyboard;

namespace VYXSDK.Toolkit.UI;

/// <summary>The keys start a little low each time they show and spring up into place; once they have settled the
/// spring stops, so that a keyboard at rest costs nothing. It looks before the spring's own late step, also in
/// the frame the keyboard shows.</summary>
[ExecutionOrder(-1)]
public sealed class KeysAppear : Component
{
    /// <summary>How far below its place the key area starts, local pixels.</summary>
    public float drop = 28;
    public AxisSlider? slider;

    protected override void OnEnable()
    {
        if (slider is null) return;
        slider.currentPos = slider.TargetPoint.Y - drop;
        slider.slideVel = 0;
        slider.Enabled = true;
    }

    protected override void OnLateUpdate()
    {
        if (slider is not { Enabled: true } s) return;
        var off = MathF.Abs(s.TargetPoint.Y - s.currentPos);
        // A frame so long that the spring's friction would overshoot (a slow machine) would swing the keys ever
        // further; a very long one can already have thrown them far off. Then the keys simply take their place.
        var thrown = off > 3 * drop || Clock.DeltaTime * s.slideFriction >= 1;
        if (!thrown && (off > 0.5f || MathF.Abs(s.slideVel) > 4)) return;
        s.Enabled = false;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = s.TargetPoint.Y };
    }
}
