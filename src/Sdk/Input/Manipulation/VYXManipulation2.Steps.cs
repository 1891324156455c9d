/*
 * Runs one grab from start to release. The start captures the host's pose in destinationTransform
 * and primes the move, rotate and scale logics; each update then recomputes that destination from
 * the pointer and blends the host toward it. Touch callbacks only store samples, which the next
 * update turns into scaling or a push or pull. Release and cancellation both end in Complete,
 * which hands the remaining distance to a routine that keeps blending after isManipulating is
 * cleared.
 */
using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The grab's start, updates and release, the touchpad samples, smoothing and the cursor's answers.</summary>
public sealed partial class VYXManipulation2
{
    public void OnManipulationStarted(ManipulationEventData eventData)
    {
        // Drops any difference left from earlier touches, so the first update does not scale or
        // push the object.
        prevTouchData = currentTouchData;
        if (Pointer is { } pointer) pointer.FocusLocked = true;
        if (Input is { } input) input.OverrideFocusedObject = SceneObject;
        inputSource = eventData.InputSource;
        isManipulating = true;
        // Must come before the setups and the destination below: they read local rotation and
        // scale, which change with the parent.
        DetachFromParentIfRequired();
        var host = Host;
        rotateLogic.Setup(host, inputSource);
        if (PointerTransform is { } p && p)
            moveLogic.Setup(p, CursorTransform is { } c && c ? c.Position : host.Position, host, minObjectDistance, maxObjectDistance);
        scaleLogic.Setup(host, minScaleFactor, maxScaleFactor);
        destinationTransform = new VYXTransform(host.Position, host.Rotation, host.LocalScale);
        cursorState = manipulationType == ManipulationType.DragAndDrop ? CursorStateEnum.ManipulationDrag : CursorStateEnum.ManipulationRotate;
        VYXPersistance<VYXSFXManager>.Instance?.PlayManipulationStarted();
        if (Devices is { HAPTICS_GRAB: { } grab } devices) devices.TriggerHaptics(grab, devices.HAPTICS_INTENSITY_HIGH, 0);
        OnManipulationStart.Invoke();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_MANIPULATIONSTART);
    }

    /// <summary>A UI element moves to a canvas of its own at its pose and size; anything else to the scene root.</summary>
    void DetachFromParentIfRequired()
    {
        // The flag stays set after the first detachment, so later grabs leave the parent alone.
        if (!DetachFromParent || isDetachedFromParent) return;
        var host = Host;
        Transform? parent = null;
        if (host is RectTransform)
        {
            if (detachedParentCanvas is null || !detachedParentCanvas)
            {
                detachedParentCanvas = new SceneObject(host.Name + "_detachedparent");
                detachedParentCanvas.AddComponent<RectTransform>();
                detachedParentCanvas.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
                detachedParentCanvas.AddComponent<VYXCanvas>();
                detachedParentCanvas.AddComponent<GraphicRaycaster>();
            }
            var t = detachedParentCanvas.Transform;
            // The canvas takes the host's world pose and scale before the host joins it, so the
            // host's own local scale comes out near one.
            t.Position = host.Position;
            t.Rotation = host.Rotation;
            t.LocalScale = host.LossyScale;
            parent = t;
        }
        host.SetParent(parent, true);
        isDetachedFromParent = true;
    }

    public void OnManipulationUpdated(ManipulationEventData eventData)
    {
        if (!isManipulating || PointerTransform is not { } pointer || !pointer) return;
        if (isTouching)
        {
            // Set before the two checks below, which read touchDiff. With the 0.03 threshold,
            // (0.10, 0.02) scales because 0.10 exceeds 0.05, while (0.04, 0.02) is too diagonal
            // and does nothing.
            touchDiff = currentTouchData - prevTouchData;
            if (shouldScale()) destinationTransform.scale = scaleLogic.Update(touchDiff.X);
            else if (shouldMoveInZ()) moveLogic.UpdateGrabExtension(touchDiff.Y);
        }
        destinationTransform.Position = moveLogic.Update(pointer, manipulationType);
        // Needs the position assigned just above, since facing away from the pointer is computed
        // from the new destination.
        destinationTransform.Rotation = rotateLogic.Update(destinationTransform, pointer, inputSource, manipulationType, LookAtCamera);
        ApplyTargetTransforms();
        OnManipulationUpdate.Invoke();
        // Marks the sample as used. Touch samples arrive less often than updates may run, and
        // without this one swipe would be applied again on each update until the next sample.
        prevTouchData = currentTouchData;
    }

    public void OnManipulationCompleted(ManipulationEventData eventData)
    {
        // A cancelled grab has already cleared the flag, so a late completion event does not run
        // the release twice.
        if (isManipulating) Complete();
    }

    void Complete()
    {
        // Gives back the 0.2 m that Setup took off: an object grabbed at 2 m is held at 1.8 m and
        // released toward 2 m. The position must be recomputed after this; without a live pointer
        // the last destination stands.
        moveLogic.grabDistance += VYXManipulationMoveLogic.GRAB_OFFSET;
        if (PointerTransform is { } pointer && pointer) destinationTransform.Position = moveLogic.Update(pointer, manipulationType);
        // Ends the routine of an earlier release so that two never blend the host in the same
        // frame.
        StopRoutine(settling);
        settling = StartRoutine(KeepApplyingTargetTransformsTillRequired());
        if (Input is { } input) input.OverrideFocusedObject = null;
        if (Pointer is { } p) p.FocusLocked = false;
        cursorState = CursorStateEnum.Default;
        isTouching = false;
        isManipulating = false;
        VYXPersistance<VYXSFXManager>.Instance?.PlayManipulationCompleted();
        if (Devices is { HAPTICS_LEAVE: { } leave } devices) devices.TriggerHaptics(leave, devices.HAPTICS_INTENSITY_LOW, 0);
        OnManipulationComplete.Invoke();
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_MANIPULATIONEND);
    }

    /// <summary>Once a frame after the release until the object lies within a millimetre of its destination. The whole
    /// distance is compared: an object released straight ahead differs from its destination in depth alone.</summary>
    public IEnumerator KeepApplyingTargetTransformsTillRequired()
    {
        while (Vector3.Distance(Host.Position, destinationTransform.Position) > 0.001f)
        {
            ApplyTargetTransforms();
            yield return null;
        }
    }

    /// <summary>Each part a blend toward the destination by 1 − lerpTime^dt: lerpTime is what is left after a second.</summary>
    void ApplyTargetTransforms()
    {
        var host = Host;
        var dt = Clock.DeltaTime;
        host.Position = Vector3.Lerp(host.Position, destinationTransform.Position, Blend(moveLerpTime, dt));
        host.Rotation = Quaternion.Slerp(host.Rotation, destinationTransform.Rotation, Blend(rotateLerpTime, dt));
        host.LocalScale = Vector3.Lerp(host.LocalScale, destinationTransform.scale, Blend(scaleLerpTime, dt));
    }

    /// <summary>
    /// Independent of frame rate: 0.001 at 60 frames per second gives 1 − 0.001^(1/60), about 0.11
    /// of the way per frame. Zero is handled apart because Pow(0, 0) is 1, which would stop the
    /// jump to the destination when dt is 0.
    /// </summary>
    static float Blend(float lerpTime, float dt) => lerpTime == 0 ? 1 : Maths.Clamp01(1 - MathF.Pow(lerpTime, dt));

    public void OnTouchStart(TouchEventData eventData, Vector2 touch)
    {
        // Both samples start at the landing point, so the gap from the previous touch does not
        // count as a swipe.
        prevTouchData = currentTouchData = touch;
        isTouching = true;
    }

    public void OnTouchStop(TouchEventData eventData, Vector2 touch)
    {
        prevTouchData = currentTouchData = touch;
        isTouching = false;
    }

    public void OnTouchUpdated(TouchEventData eventData, Vector2 touch)
    {
        if (!isManipulating) return;
        // Takes a sample once more than 0.05 s has built up: with a fixed step of 0.02 s that is
        // each third call, at 0.06.
        touchUpdateTime += Clock.FixedDeltaTime;
        if (touchUpdateTime <= avgDataRateTime) return;
        prevTouchData = currentTouchData;
        touchUpdateTime = 0;
        currentTouchData = touch;
    }

    public bool GetCursorVisibility() => true;

    public Vector3 GetModifiedPosition(ICursor cursor) => cursor.Position;

    public Quaternion GetModifiedRotation(ICursor cursor) => cursor.Rotation;

    public Vector3 GetModifiedScale(ICursor cursor) => cursor.LocalScale;

    public void GetModifiedTransform(ICursor cursor, out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        position = cursor.Position;
        rotation = cursor.Rotation;
        scale = cursor.LocalScale;
    }

    public CursorStateEnum GetModifiedCursorStateEnum() => cursorState;
}
