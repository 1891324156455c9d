using Vyx.Engine;

namespace VYXSDK;

/// <summary>Turns the clicks of the <see cref="VYXInteractable"/> on its object into <see cref="onButtonClick"/>, while that
/// interactable is enabled. Main thread.</summary>
public sealed class VYXUIButton : Component
{
    public SceneEvent onButtonClick = new();

    [RunState] public VYXInteractable? interactable;
    [RunState] public bool isEnabled;

    protected override void OnStart()
    {
        interactable = GetComponent<VYXInteractable>();
        if (!interactable) return;
        interactable!.InputClicked += Clicked;
        interactable.OnEnableChange += EnableChanged;
        isEnabled = interactable.isEnabled;
    }

    protected override void OnDestroy()
    {
        if (!interactable) return;
        interactable!.InputClicked -= Clicked;
        interactable.OnEnableChange -= EnableChanged;
    }

    void Clicked()
    {
        if (isEnabled) onButtonClick.Invoke();
    }

    void EnableChanged(bool value) => isEnabled = value;
}
