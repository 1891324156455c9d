namespace VYXSDK;

/// <summary>What the two-state themed buttons share: a set <c>isOn</c> acts as a click in the next frame, while interactable.</summary>
public abstract class VYXToggleFollower : VYXBaseThemeAnimator
{
    public bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => isOn = value;
    }

    protected override void HandleWake()
    {
        base.HandleWake();
        isSelected = isOn;
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (isSelected == isOn || !interactable) return;
        var was = isSelected;
        isSelected = !isSelected;
        isClicked = true;
        if (was) OnObjectDeselect();
        else OnObjectSelect();
        LoadState();
    }

    /// <summary>Sends each configured listener's method the new value by message, on the listener's object,
    /// and then raises <paramref name="runtime"/>. Listeners added to <paramref name="scene"/> from code are not called.</summary>
    protected static void SetDynamicValueChange(EngineEventBool scene, EngineEventBool runtime, bool value) => VYXValueMessages.Raise(scene, runtime, value);
}
