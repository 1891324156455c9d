using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>A plain field's plate while it is edited: the darker well, as the themed fields show; when editing ends
/// the plate returns to rest (or to its hover look under the pointer), so a press never leaves it lit.</summary>
public sealed class PlainFieldFocusLook : Component
{
    public VYXInputFieldBase? field;
    [RunState] bool hooked;

    protected override void OnStart()
    {
        if (field is null || hooked) return;
        hooked = true;
        field.core.FocusChanged += Changed;
    }

    protected override void OnDestroy()
    {
        if (hooked && field is not null) field.core.FocusChanged -= Changed;
    }

    void Changed(bool focused)
    {
        var look = GetComponent<VYXCheckBoxButtonAnimator>();
        if (look is not null) look.isPressed = focused;
        GetComponent<Animator>()?.SetTrigger(focused ? "Selected" : "Normal");
    }
}
