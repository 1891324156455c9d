using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A tip placed <see cref="offset"/> below its <see cref="target"/> whose content turns toward the head camera
/// through the look-at constraint on <see cref="contentParent"/>; with <see cref="isLookAtCamera"/> the tip
/// itself faces the way the camera faces and stays level. Main thread.
/// </summary>
public sealed class VYXToolTip : Component
{
    public enum Direction
    {
        Top = 0,
        Bottom = 1,
    }

    public SceneObject? target;
    public RectTransform? contentParent;
    public float offset;
    public bool isLookAtCamera = true;

    [RunState] RectTransform? ownRect;

    public SceneObject? Target
    {
        get => target;
        set => target = value;
    }

    public RectTransform? ContentParent
    {
        get => contentParent;
        set => contentParent = value;
    }

    protected override void OnStart()
    {
        if (!target)
        {
            VYXLogHandler.LogError("target not set");
            return;
        }
        ownRect = GetComponent<RectTransform>();
        if (!ownRect) throw new MissingComponentException("RectTransform Missing");
        MapTooltipToGameobject(ownRect!);
    }

    public void MapTooltipToGameobject(RectTransform rect)
    {
        if (VYXCameraUtility.Main is not { } camera || !target) return;
        rect.AnchoredPosition = GetOffsetPosition(target!.Transform);
        if (contentParent && contentParent!.GetComponent<LookAtConstraint>() is { } constraint)
        {
            constraint.AddSource(new ConstraintSource(camera.Transform, 1));
            constraint.ConstraintActive = true;
        }
    }

    /// <summary>The anchored position <see cref="offset"/> below the target's rectangle.</summary>
    public Vector2 GetOffsetPosition(Transform targetTransform)
    {
        if (targetTransform.GetComponent<RectTransform>() is not { } r)
        {
            VYXLogHandler.Log("Bounding box missing");
            return Vector2.Zero;
        }
        var p = r.AnchoredPosition;
        return new Vector2(p.X, p.Y - (r.Rect.Height + offset));
    }

    public void ShowTooltip() => SceneObject.SetActive(true);

    public void HideTooltip() => SceneObject.SetActive(false);

    /// <summary>The world corner of <paramref name="content"/> nearest the target's position; the first wins ties.</summary>
    public Vector3 GetPointClosestToTarget(Transform targetTransform, RectTransform content)
    {
        var corners = new Vector3[4];
        content.GetWorldCorners(corners);
        var best = corners[0];
        var bestDistance = Vector3.DistanceSquared(best, targetTransform.Position);
        for (var i = 1; i < 4; i++)
        {
            var d = Vector3.DistanceSquared(corners[i], targetTransform.Position);
            if (d < bestDistance) (best, bestDistance) = (corners[i], d);
        }
        return best;
    }

    public void UpdateAnchorsWithDirection(Direction direction) { }

    protected override void OnLateUpdate()
    {
        if (!isLookAtCamera || VYXCameraUtility.Main is not { } camera) return;
        var turn = camera.Transform.Rotation;
        var euler = camera.Transform.EulerAngles;
        var up = Vector3.Transform(Vector3.UnitY, Maths.Euler(euler.X, euler.Y, 0));
        Transform.LookAt(Transform.Position + Vector3.Transform(Vector3.UnitZ, turn), up);
    }
}
