using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>A controller source that only records what the device manager sets and calls on it.</summary>
public sealed class RigSource : VYXBaseInputSource, IControllerRigSource
{
    public uint controllerId { get; set; } = 1001;
    public Handedness handedness { get; set; } = Handedness.Universal;
    public int Unregistered;
    public readonly List<(int Index, Handedness Hand)> HandUpdates = [];

    public void UpdateHandedness(int index, Handedness hand)
    {
        HandUpdates.Add((index, hand));
        handedness = hand;
    }

    public void UnregisterAllControllerInputEvents() => Unregistered++;

    public override Handedness GetHandedness() => handedness;
    public override void SetHandedness(Handedness h) { }
    public override SupportedInputInfo GetSupportedInputInfo() => SupportedInputInfo.None;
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
    public override void SetRecenterDeltaRotation(Quaternion deltaRotation) { }

    /// <summary>A rig as the scene's templates make it, with this source at its root.</summary>
    public static Template Rig(string name) => new(name, () =>
    {
        var o = new SceneObject(name);
        o.AddComponent<RigSource>();
        return o;
    });
}
