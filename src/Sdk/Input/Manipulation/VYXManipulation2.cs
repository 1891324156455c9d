using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Lets the user grab an object with the pointer (the manipulation binding held long over it) and move it,
/// turn it and, with the trackpad, push it away, pull it closer or resize it, smoothed toward a destination.
/// While grabbed the pointer's focus is locked on it and every input goes to it; the cursor shows a drag or a
/// rotation. A controller coming or going, an error, a pause or the object's end cancel the grab. Main thread.
/// </summary>
public sealed partial class VYXManipulation2 : Component, IManipulationHandler, ITouchHandler, ICursorModifier
{
    /// <summary>Seconds between touch samples.</summary>
    public const float avgDataRateTime = 0.05f;

    public Transform? HostTransform;
    public ManipulationType manipulationType = ManipulationType.DragAndDrop;
    public bool AllowMovingInZ = true, AllowScaling = true, LookAtCamera = true, DetachFromParent = true;
    public float minScaleFactor = 0.5f, maxScaleFactor = 3;

    /// <summary>Distance limits from the pointer, metres.</summary>
    public float minObjectDistance = 0.5f, maxObjectDistance = 3;

    /// <summary>The share of the way still left after one second of smoothing.</summary>
    public float moveLerpTime = 0.001f, rotateLerpTime = 0.001f, scaleLerpTime = 0.001f;

    public SceneEvent OnManipulationStart = new(), OnManipulationUpdate = new(), OnManipulationComplete = new();

    public float SCALE_MOVE_THRESHOLD = 0.03f;

    VYXManipulationMoveLogic moveLogic = new();
    VYXManipulationRotateLogic rotateLogic = new();
    VYXManipulationScaleLogic scaleLogic = new();
    bool isManipulating, isTouching, isDetachedFromParent;
    IInputSource? inputSource;
    Vector2 currentTouchData, prevTouchData, touchDiff;
    VYXTransform destinationTransform;
    CursorStateEnum cursorState = CursorStateEnum.Default;
    SceneObject? detachedParentCanvas;
    float touchUpdateTime;
    Transform? pointerTransform, cursorTransform;
    Routine? settling;

    public bool IsManipulating => isManipulating;

    Transform Host => HostTransform is { } h && h ? h : Transform;

    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    static VYXInputManager? Input => VYXPersistance<VYXInputManager>.Instance;

    static VYXInteractionManager? Devices => VYXPersistance<VYXInteractionManager>.Instance;

    public Transform? PointerTransform => pointerTransform = Pointer?.GetPointerSourceTansform();

    public Transform? CursorTransform => cursorTransform ??= Pointer?.GetCursorTransform();

    protected override void OnWake()
    {
        moveLogic = new VYXManipulationMoveLogic();
        rotateLogic = new VYXManipulationRotateLogic();
        scaleLogic = new VYXManipulationScaleLogic();
        HostTransform ??= Transform;
        if (manipulationType == ManipulationType.RotateAroundSelf) LookAtCamera = false;
    }

    protected override void OnEnable()
    {
        VYXInteractionManager.OnConnected.Add(onConnected);
        VYXInteractionManager.OnDisconnected.Add(onDisconnected);
        VYXInteractionManager.OnError.Add(onError);
    }

    protected override void OnDisable()
    {
        VYXInteractionManager.OnConnected.Remove(onConnected);
        VYXInteractionManager.OnDisconnected.Remove(onDisconnected);
        VYXInteractionManager.OnError.Remove(onError);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) CancelManipulation();
    }

    protected override void OnDestroy()
    {
        if (isManipulating) CancelManipulation();
    }

    void onConnected(VYXInteractionManager.InteractionDeviceType type, int index, string name) => CancelFor(type);

    void onDisconnected(VYXInteractionManager.InteractionDeviceType type, int index, string name) => CancelFor(type);

    void onError(VYXInteractionManager.InteractionDeviceType type, int index, int code) => CancelFor(type);

    void CancelFor(VYXInteractionManager.InteractionDeviceType type)
    {
        if (type is VYXInteractionManager.InteractionDeviceType.ZELVEYRA_CONTROLLER or VYXInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER) CancelManipulation();
    }

    public bool HasObjectDetachedFromParent() => isDetachedFromParent;

    public void SetObjectHasBeenReattachedWithParent() => isDetachedFromParent = true;

    public bool shouldScale() => AllowScaling && MathF.Abs(touchDiff.X) > MathF.Abs(touchDiff.Y) + SCALE_MOVE_THRESHOLD;

    public bool shouldMoveInZ() => AllowMovingInZ && MathF.Abs(touchDiff.Y) > MathF.Abs(touchDiff.X) + SCALE_MOVE_THRESHOLD;

    /// <summary>Ends a grab where the object is now; the release position still comes from the pointer.</summary>
    public void CancelManipulation()
    {
        if (!isManipulating) return;
        var host = Host;
        destinationTransform = new VYXTransform(host.Position, host.Rotation, host.LocalScale);
        Complete();
    }
}
