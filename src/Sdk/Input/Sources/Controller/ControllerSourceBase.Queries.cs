using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The source's answers to the input module's queries; each is gated by its support setting.</summary>
public abstract partial class ControllerSourceBase
{
    public override Handedness GetHandedness() => handedness;

    /// <summary>Nothing in the system asks the controller this.</summary>
    public override SupportedInputInfo GetSupportedInputInfo() => throw new NotImplementedException("the controller's source does not list its inputs");

    public override bool TryGetPointerPosition(ref Vector3 position) => TryGetPosition(ref position);

    public override bool TryGetPointerRotation(ref Quaternion rotation) => TryGetRotation(ref rotation);

    public override bool TryGetPosition(ref Vector3 position)
    {
        position = PositionSupported ? controllerPosition : Vector3.Zero;
        return PositionSupported;
    }

    public override bool TryGetRotation(ref Quaternion rotation)
    {
        rotation = RotationSupported ? controllerRotation : Quaternion.Identity;
        return RotationSupported;
    }

    /// <summary>The rotation with the time stamp it came with; false, identity and −1 while no controller is connected.</summary>
    public override bool TryGetRotation(ref Quaternion rotation, ref long timeStamp)
    {
        if (!RotationSupported || !ControllerConnected)
        {
            rotation = Quaternion.Identity;
            timeStamp = -1;
            return false;
        }
        rotation = controllerRotation;
        timeStamp = packetTimeStampNs;
        return true;
    }

    /// <summary>Whether a controller of this source's kind is connected.</summary>
    protected abstract bool ControllerConnected { get; }

    public override bool TryGetPointingRay(ref Ray pointingRay)
    {
        if (RaySupported && this.pointingRay is { } ray)
        {
            pointingRay = ray;
            return true;
        }
        pointingRay = new Ray(Vector3.Zero, Vector3.Zero);
        return false;
    }

    public override bool TryGetSelect() => isSelectPressed;

    public override bool TryGetBack() => isBackPresssed;

    public override bool TryGetHome() => isHomePressed;

    public override bool TryGetVoice() => isVoicePressed;

    public override bool TryGetFunctionButton() => isFunctionButtonPressed;

    public override bool TryGetVolDown() => isVolDownPressed;

    public override bool TryGetVolUp() => isVolUpPressed;

    public override bool TryGetTouchpad(ref Vector2 touchpad)
    {
        touchpad = TouchpadSupported ? TouchpadNow() : Vector2.Zero;
        return TouchpadSupported;
    }

    /// <summary>No step of this source sets the touching flag.</summary>
    public override bool TryGetIsTouching() => false;
}
