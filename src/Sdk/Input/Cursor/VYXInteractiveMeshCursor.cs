using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor of a ring, a dot and a light: the ring shows while it hovers or a source is seen, the dot
/// otherwise; the two scale toward each state's size over <see cref="ScaleTime"/>, and the whole cursor grows with
/// its distance from the pointer so it keeps its apparent size.</summary>
public class VYXInteractiveMeshCursor : VYXCursor
{
    public SceneObject? Ring, Dot, Light;

    /// <summary>How much of the distance beyond the default the scale follows.</summary>
    public float DistanceScaleFactor = 0.3f;

    public float DefaultScale = 0.75f, DownScale = 0.5f, UpScale = 1f;

    /// <summary>Seconds of the scale blend.</summary>
    public float ScaleTime = 0.5f;

    float mTimer;
    bool mHasHover, mHasHand, mIsDown;
    Vector3 mBaseScale = Vector3.One, mTargetScale;
    bool mIsVisible = true;
    Vector3 mAwakeScale;

    protected override void OnWake()
    {
        SetVisibility(isVisible);
        mAwakeScale = Transform.LocalScale;
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        var hover = TargetedObject is { } t && t;
        if (IsHandVisible != mHasHand || IsInputSourceDown != mIsDown || mHasHover != hover) mTimer = 0;
        mHasHand = IsHandVisible;
        mIsDown = IsInputSourceDown;
        mHasHover = hover;
        mTargetScale = mBaseScale * DefaultScale;
        var showRing = false;
        switch (state)
        {
            case CursorStateEnum.Interact:
                mTargetScale = mBaseScale * DownScale;
                showRing = true;
                break;
            case CursorStateEnum.ObserveHover:
                showRing = true;
                break;
            case CursorStateEnum.InteractHover:
                mTargetScale = mBaseScale * UpScale;
                showRing = true;
                break;
            case CursorStateEnum.Select:
                mTargetScale = mBaseScale * UpScale;
                break;
        }
        if (!mIsVisible) return;
        if (Ring is { } ring && ring) ring.SetActive(showRing);
        if (Dot is { } dot && dot) dot.SetActive(!showRing);
        if (TargetedCursorModifier is { } modifier && mHasHover) ElementVisibility(!modifier.GetCursorVisibility());
    }

    public override void UpdateCursorTransform()
    {
        base.UpdateCursorTransform();
        if (mTimer < ScaleTime)
        {
            mTimer = MathF.Min(mTimer + Clock.DeltaTime, ScaleTime);
            var scale = Vector3.Lerp(mBaseScale * DefaultScale, mTargetScale, Maths.Clamp01(mTimer / ScaleTime));
            if (Ring is { } ring && ring) ring.Transform.LocalScale = scale;
            if (Dot is { } dot && dot) dot.Transform.LocalScale = scale;
        }
        if (VYXPersistance<VYXPointerManager>.Instance is not { } manager) return;
        var d = Vector3.Distance(manager.PointerOrigin, Transform.Position);
        Transform.LocalScale = mAwakeScale * (1 - DefaultCursorDistance * DistanceScaleFactor + d * DistanceScaleFactor);
    }

    public override void SetVisibility(bool visible)
    {
        base.SetVisibility(visible);
        mIsVisible = visible;
        ElementVisibility(visible);
        if (visible) OnCursorStateChange(cursorState);
    }

    public void ElementVisibility(bool visible)
    {
        if (Ring is { } ring && ring) ring.SetActive(visible);
        if (Dot is { } dot && dot) dot.SetActive(visible);
        if (Light is { } light && light) light.SetActive(visible);
    }
}
