using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The recenter target point: the place the user faces after a recenter. When it starts it hands its
/// transform to the active head tracker, and the trackers fall back to the run's first instance when no
/// point was set. It also owns the recenter progress indicator, which the system actions show when the
/// user recenters and which hides itself.
/// </summary>
public sealed class VYXSetRecenterProgress : Component
{
    static readonly RunStatic<VYXSetRecenterProgress?> instance = new();

    /// <summary>The first live target point, or null.</summary>
    public static VYXSetRecenterProgress? Instance => EngineObject.Alive(instance.Value) ? instance.Value : null;

    public VYXTrackerManager? TrackerManager;

    /// <summary>The indicator object, set in the scene; hidden when this becomes the instance.</summary>
    public SceneObject? progressIndicator;

    protected override void OnWake()
    {
        if (Instance is not null) return;
        instance.Value = this;
        if (progressIndicator) progressIndicator!.SetActive(false);
    }

    protected override void OnStart()
    {
        TrackerManager = VYXPersistance<VYXTrackerManager>.Instance;
        StartRoutine(HandOver());
    }

    /// <summary>Shows the indicator unless it is already showing.</summary>
    public void ShowRecenterProgress()
    {
        if (progressIndicator && !progressIndicator!.ActiveInHierarchy) progressIndicator.SetActive(true);
    }

    /// <summary>Moves this point to <paramref name="target"/>'s world position and hands it over again.</summary>
    public void SetRecenterTarget(Transform target)
    {
        Transform.Position = target.Position;
        StartRoutine(HandOver());
    }

    /// <summary>At the end of each frame until the manager and its tracker exist; then once.</summary>
    IEnumerator HandOver()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            TrackerManager ??= VYXPersistance<VYXTrackerManager>.Instance;
            if (TrackerManager && TrackerManager!.Tracker is { } tracker && tracker)
            {
                tracker.SetRecenterPoint(Transform);
                yield break;
            }
        }
    }
}
