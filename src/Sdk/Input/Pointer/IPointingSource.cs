using Vyx.Engine;

namespace VYXSDK;

/// <summary>The pointer contract: what a raycast needs from the thing that points, and where it leaves the result.</summary>
public interface IPointingSource
{
    bool InteractionEnabled { get; }

    /// <summary>The pointing extent in world units; none to use the default.</summary>
    float? ExtentOverride { get; }

    RayStep[] Rays { get; }

    /// <summary>Layer masks in priority order; none to use the pointer's own.</summary>
    int[]? PrioritizedLayerMasksOverride { get; }

    PointerResult? Result { get; set; }

    /// <summary>While true the focus stays on its object and follows it.</summary>
    bool FocusLocked { get; set; }

    void OnPreRaycast();

    void OnPostRaycast();

    /// <summary>Whether an engine UI event belongs to this pointer.</summary>
    bool OwnsInput(BaseEventData eventData);
}
