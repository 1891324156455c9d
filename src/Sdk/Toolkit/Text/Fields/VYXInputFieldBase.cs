using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The plain fields' shared half: a <see cref="TextFieldCore"/> driven by the <see cref="VYXInteractable"/> on the
/// same object, whose enabled state is read at each use. A click asks for editing, which starts at the next
/// late step. Main thread.
/// </summary>
public abstract class VYXInputFieldBase : Component
{
    public readonly TextFieldCore core = new();
    public readonly TextFieldParts parts = new();
    public SubmitEvent submit = new();
    public OnChangeEvent valueChanged = new();
    [RunState] public VYXInteractable? interactableComponent;
    [RunState] bool shouldActivateNextUpdate;

    public TextFieldModel Model => core.Model;

    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    public bool Interactable => interactableComponent is null || interactableComponent.isEnabled;

    protected override void OnWake()
    {
        interactableComponent = GetComponent<VYXInteractable>();
        parts.Attach(core);
        core.Submitted += t => { if (Interactable) submit.Invoke(t); };
        core.Editing.Edited += t => { if (Interactable) valueChanged.Invoke(t); };
        core.Model.TextReplaced += t => valueChanged.Invoke(t);
    }

    protected override void OnEnable()
    {
        if (interactableComponent is not null) interactableComponent.InputClicked += Clicked;
        core.Refresh();
    }

    protected override void OnDisable()
    {
        if (interactableComponent is not null) interactableComponent.InputClicked -= Clicked;
        shouldActivateNextUpdate = false;
        core.Deactivate(false);
    }

    void Clicked()
    {
        core.NoteClick();
        if (Interactable && !core.Focused) shouldActivateNextUpdate = true;
    }

    protected override void OnUpdate()
    {
        if (!Interactable && core.Focused) core.Deactivate(false);
        core.Update();
    }

    protected override void OnLateUpdate()
    {
        if (!shouldActivateNextUpdate) return;
        shouldActivateNextUpdate = false;
        if (Interactable) core.Activate();
    }

    public void ActivateInputField() => shouldActivateNextUpdate = true;

    public void DeactivateInputField(bool submit = true) => core.Deactivate(submit);
}
