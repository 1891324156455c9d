using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The gallery's grab: held long, the focused object's whole hierarchy rides on the cursor (after ten frames,
/// so the grab settles first) and the pointer reaches no farther than the cursor; vertical swipes push it away
/// or pull it closer, horizontal ones shrink or grow it, within limits of apparent size and distance. While
/// grabbed the pointer casts only into the manipulation layer (11). Main thread.
/// </summary>
public sealed partial class VYXManipulation : VYXCursorModifier, IManipulationHandler, ISwipeHandler
{
    const int ManipulationLayer = 11;

    /// <summary>Every layer but "Ignore Raycast" (2): the pointer's masks after a grab.</summary>
    const int AllButIgnoreRaycast = -5;

    const int AdjustFrames = 10;

    public bool isGrabbale = true, isRotatable = true, isScalable = true, isMovable = true;

    public float j_scaleIncrementFactor = 0.2f, j_moveIncrementFactor = 1.2f;
    public float j_smallRatioThreshold = 8.3f, j_largeRatioThreshold = 35;
    public float j_MinPoseDistance = 2, j_MaxPoseDistance = 8, j_PoseTrasholdDistance = 0.5f;
    public bool j_lockFocus;
    public Camera? cam;

    /// <summary>Screen length, pixels, that the apparent size is measured in: an eighth of the screen's height.</summary>
    public float j_screenRatioForSmall;

    IPointingSource? j_selectingFocuser;
    IInputSource? j_inputSource;
    float j_GrabInitDist = 2, j_CursorDefaultDist = 10;
    SceneObject? j_FocusedObject, j_FocusedRoot;
    bool isBeingManipulated;
    Transform? CSRTransform;
    Routine? adjusting;
    VYXPointerManager? subscribedPointer;

    /// <summary>Whether any object carrying this component has been focused; never cleared.</summary>
    public bool IsFocusingManipulatableObject { get; private set; }

    public bool IsGrabbale { get => isGrabbale; set => isGrabbale = value; }

    public bool IsRotatable { get => isRotatable; set => isRotatable = value; }

    public bool IsMovable { get => isMovable; set => isMovable = value; }

    public bool LockFocus
    {
        get => j_lockFocus;
        set
        {
            j_lockFocus = value;
            CheckLockFocus(j_selectingFocuser);
        }
    }

    public bool IsBeingManipulated => isBeingManipulated;

    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    public VYXManipulation() => j_screenRatioForSmall = EngineRun.Current.App.ScreenHeight / 8;

    protected override void OnWake()
    {
        base.OnWake();
        subscribedPointer = Pointer;
        if (subscribedPointer is not null) subscribedPointer.PointerSpecificFocusChanged += OnPointerSpecificFocusChanged;
    }

    protected override void OnStart()
    {
        // Grabbing wins over turning.
        if (isGrabbale && isRotatable) isRotatable = false;
    }

    /// <summary>Destroyed mid-grab, no completion can reach it any more: it ends the grab itself, or the pointer
    /// would keep casting into the manipulation layer alone, no farther than the grab distance.</summary>
    protected override void OnDestroy()
    {
        if (subscribedPointer is { } p) p.PointerSpecificFocusChanged -= OnPointerSpecificFocusChanged;
        if (isBeingManipulated) EndGrab();
    }

    public void OnPointerSpecificFocusChanged(IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        if (newFocusedObject is not null && newFocusedObject && newFocusedObject.GetComponent<VYXManipulation>() is not null)
        {
            j_FocusedObject = newFocusedObject;
            IsFocusingManipulatableObject = true;
        }
        CheckLockFocus(pointer);
    }

    public void CheckLockFocus(IPointingSource? focuser)
    {
        if (j_selectingFocuser is { } held && held != focuser && j_lockFocus) held.FocusLocked = false;
        j_selectingFocuser = focuser;
        if (focuser is not null) focuser.FocusLocked = j_lockFocus;
    }

    public void LockFocuser(IPointingSource? focuser)
    {
        if (focuser is null) return;
        ReleaseFocuser();
        j_selectingFocuser = focuser;
        focuser.FocusLocked = true;
    }

    public void ReleaseFocuser()
    {
        if (j_selectingFocuser is not { } held) return;
        held.FocusLocked = false;
        j_selectingFocuser = null;
    }

    public void OnManipulationStarted(ManipulationEventData eventData)
    {
        isBeingManipulated = true;
        j_inputSource = eventData.InputSource;
        var input = VYXPersistance<VYXInputManager>.Instance;
        input?.AddGlobalListener(SceneObject);
        var pointer = Pointer;
        if (pointer is not null) pointer.RaycastLayerMasks = [Layers.Mask(Layers.LayerToName(ManipulationLayer))];
        if (!IsFocusingManipulatableObject) return;
        if (isRotatable) LockFocuser(j_selectingFocuser);
        if (!isGrabbale) return;
        CSRTransform ??= FindFirst<VYXCursor>()?.Transform;
        if (CSRTransform is not { } cursor || !cursor || pointer is null || j_FocusedObject is not { } focused || !focused) return;
        if (pointer.GetPointerSourceTansform() is { } source && source) j_GrabInitDist = Vector3.Distance(cursor.Position, source.Position);
        j_CursorDefaultDist = pointer.MaxPointerCollisionDistance;
        pointer.MaxPointerCollisionDistance = j_GrabInitDist;
        j_FocusedRoot = focused.Transform.Root.SceneObject;
        adjusting = StartRoutine(WaitToAdjustPosition(j_FocusedRoot.Transform.Position, j_FocusedRoot.Transform.Rotation, j_FocusedRoot, cursor));
    }

    /// <summary>Ten frame ends after the start the root goes under the cursor, keeping the pose it had at the start.</summary>
    public IEnumerator WaitToAdjustPosition(Vector3 position, Quaternion rotation, SceneObject root, Transform parent)
    {
        for (var i = 0; i < AdjustFrames; i++) yield return Wait.EndOfFrame;
        if (!root || !parent) yield break;
        root.Transform.SetParent(parent, true);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
    }

    public void OnManipulationUpdated(ManipulationEventData eventData) { }

    protected override void OnLateUpdate()
    {
        if (!isRotatable || !isBeingManipulated || j_inputSource is not { } source || !EngineObject.Alive(source) || Application.IsEditor) return;
        if (j_FocusedObject is not { } focused || !focused) return;
        var q = Quaternion.Identity;
        source.TryGetPointerRotation(ref q);
        focused.Transform.Rotation = q;
    }

    /// <summary>The root goes back to the scene where it is; only a grab that took place is undone, so a release with
    /// nothing grabbed restores no reach it never saved.</summary>
    public void OnManipulationCompleted(ManipulationEventData eventData) => EndGrab();

    void EndGrab()
    {
        var grabbed = adjusting is not null;
        isBeingManipulated = false;
        StopRoutine(adjusting);
        adjusting = null;
        if (isRotatable) ReleaseFocuser();
        var pointer = Pointer;
        if (isGrabbale && grabbed)
        {
            if (j_FocusedRoot is { } root && root)
            {
                var at = root.Transform.Position;
                root.Transform.SetParent(null, true);
                root.Transform.Position = at;
            }
            if (pointer is not null) pointer.MaxPointerCollisionDistance = j_CursorDefaultDist;
        }
        ReleaseFocuser();
        if (pointer is not null) pointer.RaycastLayerMasks = [AllButIgnoreRaycast];
        VYXPersistance<VYXInputManager>.Instance?.RemoveGlobalListener(SceneObject);
    }
}
