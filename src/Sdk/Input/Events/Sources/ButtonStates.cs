using System.Numerics;

namespace VYXSDK;

/// <summary>Per-source button state, made when a controller-like source wakes. The sources keep
/// <see cref="ManipulationInProgress"/> and pass <see cref="CumulativeDelta"/> as their manipulation delta;
/// nothing moves the deltas, so those stay zero.</summary>
public sealed class ButtonStates
{
    public bool IsSelectButtonDown;
    public bool SelectButtonStateChanged;

    /// <summary>Seconds.</summary>
    public float SelectDownStartTime;

    public bool IsMenuButtonDown;
    public bool MenuButtonStateChanged;
    public bool IsGrasped;
    public bool GraspStateChanged;

    /// <summary>Set while a manipulation long press runs, cleared when it ends.</summary>
    public bool ManipulationInProgress;

    public Vector3 CumulativeDelta;
    public Vector3 CumulativeGripDelta;
    public Vector3 CumulativeHMDDelta;
    public Vector3 CumulativeContDelta;
}
