using Vyx.Engine;
using VYXToolKit.UI.Keyboard;

namespace VYXSDK.Toolkit.UI;

/// <summary>The keys start a little low each time they show and spring up into place; once they have settled the
/// spring stops, so that a keyboard at rest costs nothing.</summary>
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

    protected override void OnUpdate()
    {
        if (slider is not { Enabled: true } s) return;
        var off = MathF.Abs(s.TargetPoint.Y - s.currentPos);
        // A very long frame can throw the spring far off; then the keys simply take their place.
        var thrown = off > 3 * drop;
        if (!thrown && (off > 0.5f || MathF.Abs(s.slideVel) > 4)) return;
        s.Enabled = false;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = s.TargetPoint.Y };
    }
}
