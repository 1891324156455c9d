/*
 * Answers pose and ray queries from the rig's head transform, looked up afresh on each call, and
 * reports every button as unpressed. Selection does not pass through these queries: the gesture
 * code raises it as events on the input manager.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the gaze source answers: the head's pose and ray, and no buttons.</summary>
public sealed partial class VYXGazeInputSource
{
    /// <summary>
    /// Tests the head object's own truth value as well as null, so callers need only one null
    /// check.
    /// </summary>
    static Transform? Head => VYXPersistance<VYXRigManager>.Instance?.GetHeadObject() is { } h && h ? h.Transform : null;

    public override Handedness GetHandedness() => Handedness.Universal;

    public override void SetHandedness(Handedness handedness) { }

    public override void SetRecenterDeltaRotation(Quaternion deltaRotation) { }

    public override SupportedInputInfo GetSupportedInputInfo() => SupportedInputInfo.None;

    /// <summary>
    /// Returns true even without a head, leaving the caller's value as it came in, so pass a usable
    /// default; the rotation and ray queries do the same.
    /// </summary>
    public override bool TryGetPointerPosition(ref Vector3 position)
    {
        if (Head is { } head) position = head.Position;
        return true;
    }

    public override bool TryGetPointerRotation(ref Quaternion rotation)
    {
        if (Head is { } head) rotation = head.Rotation;
        return true;
    }

    public override bool TryGetPointingRay(ref Ray pointingRay)
    {
        if (Head is { } head) pointingRay = new Ray(head.Position, head.Forward);
        return true;
    }

    public override bool TryGetSelect() => false;

    public override bool TryGetBack() => false;

    public override bool TryGetHome() => false;

    public override bool TryGetVoice() => false;

    public override bool TryGetFunctionButton() => false;

    public override bool TryGetVolDown() => false;

    public override bool TryGetVolUp() => false;

    public override bool TryGetIsTouching() => false;

    /// <summary>
    /// RecenterAction calls this on each listed source and ignores the result; the head recenters
    /// through its tracker.
    /// </summary>
    public override bool DoRecenter() => false;

    /// <summary>
    /// Unlike the pointer queries, this overwrites the caller's value before returning false.
    /// </summary>
    public override bool TryGetPosition(ref Vector3 position)
    {
        position = Vector3.Zero;
        return false;
    }

    public override bool TryGetTouchpad(ref Vector2 touchpad)
    {
        touchpad = Vector2.Zero;
        return false;
    }

    public override bool TryGetRotation(ref Quaternion rotation)
    {
        rotation = Quaternion.Identity;
        return false;
    }

    public override bool TryGetRotation(ref Quaternion rotation, ref long timeStamp)
    {
        rotation = Quaternion.Identity;
        timeStamp = -1;
        return false;
    }
}
