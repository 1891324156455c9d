using Vyx.Engine;

namespace VYXSDK;

/// <summary>Chooses the head tracker for the platform: the editor tracker in the editor, the device tracker elsewhere.</summary>
public static class VYXTrackerBuilder
{
    /// <summary>The tracker of that kind on the manager's object, added when there is none.</summary>
    public static VYXTracker Build(VYXTrackerManager manager) => Application.IsEditor
        ? manager.GetComponent<VYXTrackerEditor>() ?? manager.AddComponent<VYXTrackerEditor>()
        : manager.GetComponent<VYXTrackerDevice>() ?? manager.AddComponent<VYXTrackerDevice>();
}
