using System.Numerics;

namespace VYXSDK;

/// <summary>A toast's motion: its content slides from <see cref="startPosition"/> to <see cref="targetPosition"/>
/// (local, design pixels), waits, and slides back; seconds throughout.</summary>
public sealed class ToastTransitionData
{
    /// <summary>Use the common configuration's motion instead of this one.</summary>
    public bool useCommon = true;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public float transitionDuration;
    public float waitDuration;
}
