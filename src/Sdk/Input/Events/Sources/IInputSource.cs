using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// An input source: a controller, the phone used as one, head gaze or a gamepad. The pose queries write a
/// neutral value (zero, identity, an all-zero ray) and answer false when the source has none. Main thread.
/// </summary>
public interface IInputSource
{
    /// <summary>The index of the interaction device this source stands for, set by the device manager.</summary>
    int inputIndex { get; set; }

    /// <summary>Sources without a hand answer <see cref="Handedness.Universal"/>.</summary>
    Handedness GetHandedness();

    /// <summary>A source may forward the hand to the interaction service or ignore it.</summary>
    void SetHandedness(Handedness handedness);

    SupportedInputInfo GetSupportedInputInfo();

    /// <summary>Whether every flag asked for is supported (so <see cref="SupportedInputInfo.None"/> always is).</summary>
    bool SupportsInputInfo(SupportedInputInfo inputInfo);

    bool TryGetPointerPosition(ref Vector3 position);

    bool TryGetPointerRotation(ref Quaternion rotation);

    bool TryGetPointingRay(ref Ray pointingRay);

    bool TryGetSelect();

    bool TryGetBack();

    bool TryGetHome();

    bool TryGetFunctionButton();

    bool TryGetPosition(ref Vector3 position);

    bool TryGetRotation(ref Quaternion rotation);

    /// <summary>With the pose sample's time stamp; -1 and identity when there is none.</summary>
    bool TryGetRotation(ref Quaternion rotation, ref long timeStamp);

    /// <summary>(0, 0) and false for a source without a touchpad.</summary>
    bool TryGetTouchpad(ref Vector2 touchpad);

    bool TryGetIsTouching();

    /// <summary>Recenters the source's orientation; true when it did.</summary>
    bool DoRecenter();

    /// <summary>The rotation the source applies after a head recenter.</summary>
    void SetRecenterDeltaRotation(Quaternion deltaRotation);
}
