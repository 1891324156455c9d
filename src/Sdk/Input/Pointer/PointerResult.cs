using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The outcome of the pointer's latest raycast. Only the pointer's own record writes it.</summary>
public class PointerResult
{
    /// <summary>Origin of the ray step that produced the result.</summary>
    public Vector3 StartPoint { get; protected set; }

    public FocusDetails End { get; protected set; } = new();

    /// <summary><c>End.Object</c> as it was before the latest raycast update.</summary>
    public SceneObject? PreviousEndObject { get; protected set; }

    /// <summary>The latest physics hit; kept when later updates find none.</summary>
    public RaycastHit LastRaycastHit { get; protected set; }

    public int RayStepIndex { get; protected set; }
}
