using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Devices;

/// <summary>A controller source that also records what the device manager sets and calls on it.</summary>
public sealed class RigSource : TestSource, IControllerRigSource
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

    public override SupportedInputInfo GetSupportedInputInfo() => SupportedInputInfo.None;

    /// <summary>A rig as the scene's templates make it, with this source at its root.</summary>
    public static Template Rig(string name) => new(name, () =>
    {
        var o = new SceneObject(name);
        o.AddComponent<RigSource>();
        return o;
    });
}
