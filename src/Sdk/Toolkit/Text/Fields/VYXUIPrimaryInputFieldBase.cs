using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed fields' shared half: a <see cref="TextFieldCore"/> under the theme animator, with its own
/// <see cref="VYXUIInteractable.interactable"/> flag, the error look on the animator bool "OnError", the virtual
/// keyboard on a pointer click and, while the phone serves as the controller, the phone's keyboard. A select-click
/// puts on the selected look; <see cref="OnDeselect"/> takes it off. Main thread.
/// </summary>
public abstract class VYXUIPrimaryInputFieldBase : VYXBaseThemeAnimator, IKeyboardInput,
    IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public readonly TextFieldCore core = new();
    public readonly TextFieldParts parts = new();
    public SubmitEvent submit = new();
    public OnChangeEvent valueChanged = new();
    public bool IsError;
    public Transform? KeyboardSpawnPoint;
    public Transform? VirtualKeyboardSpawnPoint;
    [RunState] bool wasError;
    [RunState] protected bool shouldActivateNextUpdate;
    [RunState] protected PhoneKeyboard? phone;

    public TextFieldModel Model => core.Model;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    /// <summary>The phone's keyboard listens for this field (between its select-click and its deselection).</summary>
    public bool ListensToPhone => phone?.Subscribed == true;

    protected override void HandleWake()
    {
        base.HandleWake();
        parts.Attach(core);
        phone = new PhoneKeyboard(SoftKeyboardTextInput);
        core.Submitted += t => { if (interactable) submit.Invoke(t); };
        core.Editing.Edited += t => { if (interactable) valueChanged.Invoke(t); TextShown(); };
        core.Model.TextReplaced += t => { valueChanged.Invoke(t); TextShown(); };
        core.Finishing = Finish;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        wasError = !IsError;
        core.Refresh();
    }

    protected override void HandleDisabled()
    {
        shouldActivateNextUpdate = false;
        phone?.Unsubscribe();
        core.Deactivate(false);
        base.HandleDisabled();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!interactable && core.Focused) core.Deactivate(false);
        core.Update();
        core.Pointer.Update();
        core.Pointer.RefreshScrollbar();
    }

    protected override void OnLateUpdate()
    {
        if (!interactable) return;
        if (IsError != wasError && vyxThemeAnimator is not null)
        {
            wasError = IsError;
            vyxThemeAnimator.SetBool("OnError", IsError);
        }
        if (shouldActivateNextUpdate)
        {
            shouldActivateNextUpdate = false;
            if (ActivatesOnRequest && !core.Focused) core.Activate();
        }
    }

    /// <summary>Whether an activation request (a pointer click) starts editing at the next late step; the themed
    /// input field drops it and starts on the select-click instead.</summary>
    protected abstract bool ActivatesOnRequest { get; }

    /// <summary>A pointer click while the event system's selection is tagged "Search" is ignored (the search field).</summary>
    protected virtual bool IgnoresClicksFromSearch => false;

    /// <summary>Called after the text changed, by code or by the user.</summary>
    protected virtual void TextShown() { }

    /// <summary>Starts editing now, as a select-click does.</summary>
    protected void ActivateInputFieldInternal()
    {
        if (!interactable) return;
        core.Activate();
    }

    /// <summary>Asks for editing at the next late step.</summary>
    public void ActivateInputField()
    {
        if (!interactable || parts.textComponent is null || !SceneObject.ActiveInHierarchy) return;
        shouldActivateNextUpdate = true;
    }

    public void DeactivateInputField(bool clearSelection = false) => core.Deactivate(false);

    /// <summary>The phone's text replaces the field's, as user input.</summary>
    public void SoftKeyboardTextInput(string textValue) => core.ReplaceByUser(textValue);

    /// <summary>Opens the phone's keyboard with the field's text.</summary>
    public void RequestSoftInput() => PhoneKeyboard.Request(Model, Text);

    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else core.Deactivate(true);
    }

    // ---- the pointer ----

    bool MayDrag(PointerEventData e) => SceneObject.ActiveSelf && e.Button == PointerEventData.InputButton.Left && core.View is not null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable || !MayDrag(eventData)) return;
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        core.Pointer.Press(PointAt(eventData, press: true), shift);
        eventData.Use();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable) return;
        if (IgnoresClicksFromSearch && VYXVirtualKeyBoard.Instance is not null && eventData.SelectedObject is { Tag: "Search" }) return;
        KeyboardLink.Show(this);
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        ActivateInputField();
        Clicked();
    }

    /// <summary>A left click reached the field (after the keyboard was shown).</summary>
    protected virtual void Clicked() { }

    /// <summary>Where the pointer is: the cursor's world x and y (the pointer event's position), also when a drag has
    /// left the field.</summary>
    Vector3 PointAt(PointerEventData e, bool press) => new(e.Position, Transform.Position.Z);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (interactable && MayDrag(eventData)) core.Pointer.BeginDrag();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!interactable || !MayDrag(eventData)) return;
        core.Pointer.Drag(PointAt(eventData, press: false));
        eventData.Use();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (interactable && MayDrag(eventData)) core.Pointer.EndDrag();
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (interactable) core.Pointer.Scroll(eventData.ScrollDelta.Y);
    }

    // ---- what the keyboard asks ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    public Transform? v_KeyboardPosition { get => VirtualKeyboardSpawnPoint; set => VirtualKeyboardSpawnPoint = value; }

    public void HandleKeyboardEnterKey() { }

    public bool isMultiLineSupported() => Model.MultiLine;

    public bool isVirtualKeyBoard() => PhoneKeyboard.Connected;

    public bool isPasswordInput() => Model.IsPassword;

    public void EditEnd()
    {
        if (interactable) submit.Invoke(Text);
    }

    public void InsertText(string text) => core.Type(text);

    public void DeleteBackward() => core.Erase();

    /// <summary>The keyboard hid (or another field took it): the selected look goes, the phone stops typing here,
    /// and editing ends without a submit.</summary>
    public virtual void OnDeselect()
    {
        if (!interactable) return;
        if (isSelected) base.OnSelectClicked(null!);
        phone?.Unsubscribe();
        core.Deactivate(false);
    }
}
