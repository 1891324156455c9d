using System.Numerics;

namespace VYXSDK;

/// <summary>What a recenter asks of the interaction device manager: a vibration, and re-aligning the input
/// sources' own corrections. Without the manager neither happens.</summary>
public sealed partial class VYXTrackerDevice
{
    /// <summary>The recenter pattern at high intensity, once.</summary>
    static void VibrateController()
    {
        if (VYXPersistance<VYXInteractionManager>.Instance is not { } manager) return;
        manager.TriggerHaptics(manager.HAPTICS_RECENTER ?? [], manager.HAPTICS_INTENSITY_HIGH, 0);
    }

    /// <summary>Hands each input source, in list order, the rotation between the stored and the fresh head frame.</summary>
    static void RealignSources(Quaternion rotation)
    {
        if (VYXPersistance<VYXInteractionManager>.Instance is not { } manager) return;
        foreach (var source in manager.GetSources()) source.SetRecenterDeltaRotation(rotation);
    }
}
