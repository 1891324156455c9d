using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the user sees of pointing: it sits where the pointer's ray meets the scene, or 2 m along the ray when
/// nothing is hit, faces the pointer (halfway to the surface's normal), and changes its look with the cursor
/// state. A global listener of the input manager from its start to its destruction. Concrete cursors decide the
/// look of each state. Main thread.
/// </summary>
public abstract partial class VYXCursor : Component, ICursor
{
    /// <summary>An object whose pointing source the cursor follows; without it, the pointer manager's.</summary>
    public SceneObject? LoadPointer;

    /// <summary>When set, the default distance is the pointer's pointing extent.</summary>
    public bool pointerIsInputSourcePointer;

    /// <summary>Metres along the ray when nothing is focused.</summary>
    public float DefaultCursorDistance = 2;

    public bool UseUnscaledTime = true;

    /// <summary>Seconds the rotation takes to follow; 0.01 snaps at any rate below 100 frames a second.</summary>
    public float RotationLerpTime = 0.01f;

    /// <summary>0 faces along the surface normal, 1 back along the ray.</summary>
    public float LookRotationBlend = 0.5f;

    /// <summary>The visual switched on and off by <see cref="SetVisibility"/>.</summary>
    public Transform? PrimaryCursorVisual;

    [Configured] protected CursorStateEnum cursorState = CursorStateEnum.None;
    [Configured] protected bool isVisible = true;

    IPointingSource? pointer;
    VYXInputManager? registeredInput;
    VYXPointerManager? registeredPointer;

    protected uint visibleHandsCount;
    protected Vector3 targetPosition;
    protected Quaternion targetRotation;
    protected Vector3 targetScale;

    /// <summary>A detected source of the pointer is present.</summary>
    public bool IsHandVisible { get; protected set; }

    /// <summary>The pointer's select is held.</summary>
    public bool IsInputSourceDown { get; protected set; }

    public SceneObject? TargetedObject { get; protected set; }

    public ICursorModifier? TargetedCursorModifier { get; protected set; }

    public CursorStateEnum CursorState => cursorState;

    public IPointingSource? Pointer
    {
        get => pointer;
        set => pointer = value;
    }

    public Vector3 Position => Transform.Position;

    public Quaternion Rotation => Transform.Rotation;

    public Vector3 LocalScale => Transform.LocalScale;

    public bool IsVisible
    {
        set
        {
            isVisible = value;
            SetVisibility(value);
        }
    }

    public virtual void SetVisibility(bool visible)
    {
        if (PrimaryCursorVisual is { } v && v) v.SceneObject.SetActive(visible);
    }

    protected override void OnWake() => SetVisibility(isVisible);

    protected override void OnEnable()
    {
        if (VYXPersistance<VYXPointerManager>.Instance is { } manager && pointer is not null)
            OnPointerSpecificFocusChanged(pointer, null, manager.GetFocusedObject());
        OnCursorStateChange(CursorStateEnum.None);
    }

    protected override void OnStart()
    {
        RegisterManagers();
        TryLoadPointerIfNeeded();
    }

    protected override void OnUpdate() => UpdateCursorState(true);

    protected override void OnDisable()
    {
        TargetedObject = null;
        TargetedCursorModifier = null;
        IsHandVisible = false;
        visibleHandsCount = 0;
        OnCursorStateChange(CursorStateEnum.Contextual);
    }

    protected override void OnDestroy() => UnregisterManagers();

    /// <summary>The state step alone (the per-frame update also moves the cursor).</summary>
    public void UpdateCursorState() => UpdateCursorState(false);

    void UpdateCursorState(bool move)
    {
        var next = CheckCursorState();
        if (next != cursorState) OnCursorStateChange(next);
        if (!move) return;
        UpdateCursorTransform();
        KeepVisualInView();
    }

    /// <summary>Takes the pointer of <see cref="LoadPointer"/>, else the pointer manager's, when the cursor has none.</summary>
    public void TryLoadPointerIfNeeded()
    {
        if (pointer is not null) return;
        if (LoadPointer is { } o && o) pointer = o.GetComponent<IPointingSource>();
        else if (VYXPersistance<VYXPointerManager>.Instance is { } manager && manager.TryGetPointer(out var p)) pointer = p;
    }

    protected virtual void RegisterManagers()
    {
        visibleHandsCount = (uint)VYXInputManager.DetectedInputSources.Count;
        IsHandVisible = visibleHandsCount != 0;
        if (VYXPersistance<VYXInputManager>.Instance is { } input)
        {
            input.AddGlobalListener(SceneObject);
            if (input.IsInputEnabled) OnInputEnabled();
            else OnInputDisabled();
            input.InputEnabled += OnInputEnabled;
            input.InputDisabled += OnInputDisabled;
            registeredInput = input;
        }
        if (VYXPersistance<VYXPointerManager>.Instance is { } manager)
        {
            manager.PointerSpecificFocusChanged += OnPointerSpecificFocusChanged;
            registeredPointer = manager;
        }
    }

    protected virtual void UnregisterManagers()
    {
        if (registeredInput is { } input && input)
        {
            input.InputEnabled -= OnInputEnabled;
            input.InputDisabled -= OnInputDisabled;
            input.RemoveGlobalListener(SceneObject);
        }
        if (registeredPointer is { } manager && manager) manager.PointerSpecificFocusChanged -= OnPointerSpecificFocusChanged;
        registeredInput = null;
        registeredPointer = null;
    }

    /// <summary>Follows its own pointer's focus and takes the new object's <see cref="VYXCursorModifier"/>.</summary>
    protected virtual void OnPointerSpecificFocusChanged(IPointingSource pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        if (!ReferenceEquals(pointer, this.pointer)) return;
        TargetedObject = newFocusedObject;
        OnActiveModifier(newFocusedObject is { } o && o ? o.GetComponent<VYXCursorModifier>() : null);
    }

    protected virtual void OnActiveModifier(VYXCursorModifier? modifier) => TargetedCursorModifier = modifier;

    protected virtual void OnInputDisabled()
    {
        IsHandVisible = false;
        visibleHandsCount = 0;
        OnCursorStateChange(CursorStateEnum.Contextual);
    }

    protected virtual void OnInputEnabled() => OnCursorStateChange(CursorStateEnum.None);

    public virtual void OnSelectDown(SelectEventData eventData)
    {
        if (pointer is not null && pointer.OwnsInput(eventData)) IsInputSourceDown = true;
    }

    public virtual void OnSelectUp(SelectEventData eventData)
    {
        if (pointer is not null && pointer.OwnsInput(eventData)) IsInputSourceDown = false;
    }

    public virtual void OnSelectClicked(SelectClickEventData eventData) { }

    public virtual void OnSourceDetected(SourceStateEventData eventData)
    {
        if (pointer is null || !pointer.OwnsInput(eventData)) return;
        IsHandVisible = true;
        visibleHandsCount++;
    }

    /// <summary>A loss with no source counted changes nothing.</summary>
    public virtual void OnSourceLost(SourceStateEventData eventData)
    {
        if (pointer is null || !pointer.OwnsInput(eventData) || visibleHandsCount == 0) return;
        if (visibleHandsCount == 1)
        {
            IsHandVisible = false;
            IsInputSourceDown = false;
        }
        visibleHandsCount--;
    }

    /// <summary>The state this frame should show; <see cref="CursorStateEnum.Contextual"/> holds until input is enabled.</summary>
    public virtual CursorStateEnum CheckCursorState()
    {
        if (cursorState == CursorStateEnum.Contextual) return CursorStateEnum.Contextual;
        var targeted = TargetedObject is { } t && t;
        if (targeted && TargetedObject!.GetComponent<ICursorModifier>() is { } modifier)
        {
            var state = modifier.GetModifiedCursorStateEnum();
            if (state != CursorStateEnum.Default) return state;
        }
        if (IsInputSourceDown) return CursorStateEnum.Select;
        if (cursorState == CursorStateEnum.Select) return CursorStateEnum.Release;
        if (IsHandVisible) return targeted ? CursorStateEnum.InteractHover : CursorStateEnum.Interact;
        return targeted ? CursorStateEnum.ObserveHover : CursorStateEnum.Observe;
    }

    public virtual void OnCursorStateChange(CursorStateEnum state) => cursorState = state;
}
