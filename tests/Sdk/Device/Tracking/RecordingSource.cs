using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>An input source that only records the recenter rotations it is handed.</summary>
public sealed class RecordingSource : VYXBaseInputSource
{
    public readonly List<Quaternion> Deltas = [];

    public override void SetRecenterDeltaRotation(Quaternion deltaRotation) => Deltas.Add(deltaRotation);

    public override Handedness GetHandedness() => default;
    public override void SetHandedness(Handedness handedness) { }
    public override SupportedInputInfo GetSupportedInputInfo() => default;
    public override bool TryGetPointerPosition(ref Vector3 position) => false;
    public override bool TryGetPointerRotation(ref Quaternion rotation) => false;
    public override bool TryGetPointingRay(ref Ray pointingRay) => false;
    public override bool TryGetSelect() => false;
    public override bool TryGetBack() => false;
    public override bool TryGetHome() => false;
    public override bool TryGetVoice() => false;
    public override bool TryGetVolDown() => false;
    public override bool TryGetVolUp() => false;
    public override bool TryGetFunctionButton() => false;
    public override bool TryGetPosition(ref Vector3 position) => false;
    public override bool TryGetRotation(ref Quaternion rotation) => false;
    public override bool TryGetRotation(ref Quaternion rotation, ref long timeStamp) => false;
    public override bool TryGetTouchpad(ref Vector2 touchpad) => false;
    public override bool TryGetIsTouching() => false;
    public override bool DoRecenter() => false;
}
