using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The plain fields' shared half: a <see cref="TextFieldCore"/> without a theme, interactable while the
/// <see cref="VYXInteractable"/> on the same object is enabled (read at each use). A pointer click shows the virtual
/// keyboard and asks for editing, which starts at the next late step. Plain fields never use the phone's keyboard,
/// and enabling one takes its object off the input manager's global listeners. Main thread.
/// </summary>
public abstract class VYXInputFieldBase : Component, IKeyboardInput,
    IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public readonly TextFieldCore core = new();
    public readonly TextFieldParts parts = new();
    public SubmitEvent submit = new();
    public OnChangeEvent valueChanged = new();
    public Transform? KeyboardSpawnPoint;
    [RunState] bool shouldActivateNextUpdate;

    public TextFieldModel Model => core.Model;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    /// <summary>The <see cref="VYXInteractable"/> of the field's object is enabled (or there is none).</summary>
    public bool Interactable => GetComponent<VYXInteractable>() is not { } i || i.isEnabled;

    public bool InteractableActive => Interactable;

    protected override void OnWake()
    {
        parts.Attach(core);
        core.Submitted += t => { if (Interactable) submit.Invoke(t); };
        core.Editing.Edited += t => { if (Interactable) valueChanged.Invoke(t); };
        core.Model.TextReplaced += t => valueChanged.Invoke(t);
        core.Finishing = Finish;
    }

    protected override void OnEnable()
    {
        RemoveGlobalListener();
        core.Refresh();
    }

    protected override void OnDisable()
    {
        shouldActivateNextUpdate = false;
        core.Deactivate(false);
    }

    protected override void OnUpdate()
    {
        if (!Interactable && core.Focused) core.Deactivate(false);
        core.Update();
        core.Pointer.Update();
        core.Pointer.RefreshScrollbar();
    }

    protected override void OnLateUpdate()
    {
        if (!shouldActivateNextUpdate || !Interactable) return;
        shouldActivateNextUpdate = false;
        if (!core.Focused) core.Activate();
    }

    /// <summary>Asks for editing at the next late step.</summary>
    public void ActivateInputField()
    {
        if (!Interactable || parts.textComponent is null || !SceneObject.ActiveInHierarchy) return;
        shouldActivateNextUpdate = true;
    }

    public void DeactivateInputField(bool clearSelection = false) => core.Deactivate(false);

    /// <summary>Adds the field's object to the input manager's global listeners (no check for a second entry).</summary>
    public void AddGlobalListener() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    /// <summary>Removes one entry of the field's object from the global listeners.</summary>
    public void RemoveGlobalListener()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else core.Deactivate(true);
    }

    // ---- the pointer ----

    bool MayDrag(PointerEventData e) => SceneObject.ActiveSelf && e.Button == PointerEventData.InputButton.Left && core.View is not null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Interactable || !MayDrag(eventData)) return;
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        core.Pointer.Press(PointAt(eventData, press: true), shift);
        eventData.Use();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Interactable) return;
        KeyboardLink.Show(this);
        if (eventData.Button == PointerEventData.InputButton.Left) ActivateInputField();
    }

    /// <summary>Where the pointer is: the cursor's world x and y (the pointer event's position), also when a drag has
    /// left the field.</summary>
    Vector3 PointAt(PointerEventData e, bool press) => new(e.Position, Transform.Position.Z);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Interactable && MayDrag(eventData)) core.Pointer.BeginDrag();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Interactable || !MayDrag(eventData)) return;
        core.Pointer.Drag(PointAt(eventData, press: false));
        eventData.Use();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Interactable && MayDrag(eventData)) core.Pointer.EndDrag();
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Interactable) core.Pointer.Scroll(eventData.ScrollDelta.Y);
    }

    // ---- what the keyboard asks ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    /// <summary>A plain field has one spawn point for both placements.</summary>
    public Transform? v_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    public void HandleKeyboardEnterKey() { }

    public bool isMultiLineSupported() => Model.MultiLine;

    /// <summary>Plain fields always show the keys: they never use the phone's keyboard.</summary>
    public bool isVirtualKeyBoard() => false;

    public bool isPasswordInput() => Model.IsPassword;

    public void EditEnd()
    {
        if (Interactable) submit.Invoke(Text);
    }

    public void InsertText(string text) => core.Type(text);

    public void DeleteBackward() => core.Erase();

    public void OnDeselect()
    {
        if (Interactable) core.Deactivate(false);
    }
}
