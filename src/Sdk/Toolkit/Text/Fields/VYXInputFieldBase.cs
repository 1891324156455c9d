using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The plain fields' shared half: a <see cref="TextFieldCore"/> without a theme, interactable while the
/// <see cref="VYXInteractable"/> on the same object is enabled (read at each use). A pointer click shows the virtual
/// keyboard and asks for editing, which starts at the next late step. Plain fields never use the phone's keyboard,
/// and enabling one takes its object off the input manager's global listeners. The settings and operations both
/// field kinds share are <see cref="TextFieldMembers"/>. Main thread.
/// </summary>
public abstract class VYXInputFieldBase : Component, ITextField
{
    public TextFieldCore core { get; } = new();
    public TextFieldParts parts { get; } = new();
    public Transform? KeyboardSpawnPoint;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    /// <summary>The <see cref="VYXInteractable"/> of the field's object is enabled (or there is none).</summary>
    public bool Interactable => GetComponent<VYXInteractable>() is not { } i || i.isEnabled;

    public bool InteractableActive => Interactable;

    protected override void OnWake()
    {
        parts.Attach(core, SceneObject.Name);
        core.Submitted += t => { if (Interactable) this.SendDynamicSubmit(t); };
        core.Editing.Edited += _ => this.SendOnValueChanged();
        core.Model.TextReplaced += this.SendDynamicValueChange;
        core.Finishing = Finish;
        core.Editing.IsValidChar = IsValidChar;
    }

    protected override void OnEnable()
    {
        RemoveGlobalListener();
        core.Events.MakeRunTimeEvents();
        core.UpdateLabel();
    }

    protected override void OnDisable()
    {
        core.ActivationRequested = false;
        core.EndEditing(false, Interactable);
    }

    protected override void OnUpdate()
    {
        core.Step(Interactable);
    }

    protected override void OnLateUpdate()
    {
        if (!Interactable) return;
        if (core.ActivationRequested)
        {
            core.ActivationRequested = false;
            if (!core.Focused)
            {
                core.BeginEditing(SceneObject);
                return;
            }
        }
        core.LateStep(this, Interactable);
    }

    /// <summary>Adds the field's object to the input manager's global listeners (no check for a second entry).</summary>
    public void AddGlobalListener() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    /// <summary>Removes one entry of the field's object from the global listeners.</summary>
    public void RemoveGlobalListener()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    /// <summary>Raises the value change for scene bindings: the run-time event, then the configured listeners.</summary>
    public void OnTextChanged() => this.RaiseTextChanged();

    /// <summary>Whether typing may add <paramref name="c"/>: every character but DEL.</summary>
    public virtual bool IsValidChar(char c) => c != '\x7f';

    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else core.EndEditing(true, Interactable);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Interactable) return;
        KeyboardLink.Show(this);
        if (eventData.Button == PointerEventData.InputButton.Left) this.ActivateInputField();
    }

    // ---- what the keyboard asks; the rest is the same for every field (ITextField) ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value, atEnd: true); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    /// <summary>A plain field has one spawn point for both placements.</summary>
    public Transform? v_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    /// <summary>Plain fields always show the keys: they never use the phone's keyboard.</summary>
    public bool isVirtualKeyBoard() => false;

    public void OnDeselect()
    {
        if (Interactable) core.EndEditing(false, Interactable);
    }
}
