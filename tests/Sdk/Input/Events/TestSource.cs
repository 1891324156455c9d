using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input;

/// <summary>
/// A source with no pose and no buttons that reports only what it is told to support and records what it is
/// asked: the recenters and the recenter rotations it is handed. Subclasses add what their test records.
/// </summary>
public class TestSource : VYXBaseInputSource
{
    public SupportedInputInfo Supported;
    public int Recenters;
    public readonly List<Quaternion> Deltas = [];

    public override Handedness GetHandedness() => Handedness.Universal;
    public override void SetHandedness(Handedness handedness) { }
    public override SupportedInputInfo GetSupportedInputInfo() => Supported;
    public override bool TryGetPointerPosition(ref Vector3 position) { position = Vector3.Zero; return false; }
    public override bool TryGetPointerRotation(ref Quaternion rotation) { rotation = Quaternion.Identity; return false; }
    public override bool TryGetPointingRay(ref Ray pointingRay) { pointingRay = default; return false; }
    public override bool TryGetSelect() => false;
    public override bool TryGetBack() => false;
    public override bool TryGetHome() => false;
    public override bool TryGetVoice() => false;
    public override bool TryGetVolDown() => false;
    public override bool TryGetVolUp() => false;
    public override bool TryGetFunctionButton() => false;
    public override bool TryGetPosition(ref Vector3 position) { position = Vector3.Zero; return false; }
    public override bool TryGetRotation(ref Quaternion rotation) { rotation = Quaternion.Identity; return false; }
    public override bool TryGetRotation(ref Quaternion rotation, ref long timeStamp) { rotation = Quaternion.Identity; timeStamp = -1; return false; }
    public override bool TryGetTouchpad(ref Vector2 touchpad) { touchpad = Vector2.Zero; return false; }
    public override bool TryGetIsTouching() => false;
    public override bool DoRecenter()
    {
        Recenters++;
        return true;
    }
    public override void SetRecenterDeltaRotation(Quaternion deltaRotation) => Deltas.Add(deltaRotation);
}
