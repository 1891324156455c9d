using Vyx.Engine;
using VYXToolKit.UI.Keyboard;

namespace VYXSDK.Toolkit.UI;

/// <summary>The keys start a little low each time they show and spring up into place.</summary>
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
    }
}
