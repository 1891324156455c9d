/*
 * Leaves the device queries to derived sources and implements only the index storage and the
 * capability test. That test rests on GetSupportedInputInfo, so a derived source declares its
 * flags once and both members agree.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Base of the controller, virtual-controller, gaze and gamepad sources. Besides the
/// <see cref="IInputSource"/> queries it asks for the voice and volume buttons.</summary>
public abstract class VYXBaseInputSource : Component, IInputSource
{
    public virtual int inputIndex { get; set; }

    public abstract Handedness GetHandedness();

    public abstract void SetHandedness(Handedness handedness);

    public abstract SupportedInputInfo GetSupportedInputInfo();

    /// <summary>
    /// Comparing with the whole request demands every flag, not just one. A source with Select and
    /// Touchpad (48) asked for Select and Menu (96) gives 48 &amp; 96 = 32, which is not 96, so the
    /// answer is false.
    /// </summary>
    public bool SupportsInputInfo(SupportedInputInfo inputInfo) => (GetSupportedInputInfo() & inputInfo) == inputInfo;

    public abstract bool TryGetPointerPosition(ref Vector3 position);

    public abstract bool TryGetPointerRotation(ref Quaternion rotation);

    public abstract bool TryGetPointingRay(ref Ray pointingRay);

    public abstract bool TryGetSelect();

    public abstract bool TryGetBack();

    public abstract bool TryGetHome();

    /// <summary>
    /// This and the two volume queries are not on IInputSource, so callers need a reference of this
    /// base type to ask them.
    /// </summary>
    public abstract bool TryGetVoice();

    public abstract bool TryGetVolDown();

    public abstract bool TryGetVolUp();

    public abstract bool TryGetFunctionButton();

    public abstract bool TryGetPosition(ref Vector3 position);

    public abstract bool TryGetRotation(ref Quaternion rotation);

    public abstract bool TryGetRotation(ref Quaternion rotation, ref long timeStamp);

    public abstract bool TryGetTouchpad(ref Vector2 touchpad);

    public abstract bool TryGetIsTouching();

    public abstract bool DoRecenter();

    public abstract void SetRecenterDeltaRotation(Quaternion deltaRotation);
}
