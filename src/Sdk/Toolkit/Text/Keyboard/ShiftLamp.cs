using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The shift key's icon says the case at a glance: an outline at lower case, the accent for one capital,
/// the accent with a bar for caps lock.</summary>
public sealed class ShiftLamp : Component
{
    public VYXVirtualKeyBoard? keyboard;
    public Image? icon;
    [RunState] int shown = -1;

    protected override void OnLateUpdate()
    {
        if (keyboard is null || icon is null) return;
        var state = keyboard.isAllCaps ? 2 : keyboard.isTempUpper || keyboard.isUpperCase ? 1 : 0;
        if (state == shown) return;
        shown = state;
        icon.Sprite = IconSprites.Get(state == 2 ? KeyIcons.CapsLock : KeyIcons.Shift, (int)VYXToolkitTheme.IconSize * 2);
        icon.Color = state == 0 ? VYXToolkitTheme.TextPrimary : VYXToolkitTheme.Accent;
    }
}
