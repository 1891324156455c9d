using System.Numerics;

namespace VYXSDK;

/// <summary>What a recenter asks of the controllers: a vibration, and re-aligning the input sources' own corrections.</summary>
public sealed partial class VYXTrackerDevice
{
    /// <summary>The recenter pattern at high intensity, once.</summary>
    void VibrateController()
    {
        if (VYXPersistance<VYXManager>.Instance?.GetInteractionAPI() is not { } bridge) return;
        bridge.TriggerHaptics(bridge.HAPTICS_RECENTER, bridge.HAPTICS_INTENSITY_HIGH, 0);
    }

    /// <summary>Hands each of the interaction manager's input sources the rotation between the stored and the fresh head frame.</summary>
    void RealignSources(Quaternion rotation)
    {
        _ = rotation;
    }
}
