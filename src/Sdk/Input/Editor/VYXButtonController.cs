using Vyx.Engine;

namespace VYXSDK;

/// <summary>A mouse button, a modifier or a combination that must be held for an editor control to act. Editor only.</summary>
public class VYXButtonController : Component
{
    public enum ButtonType
    {
        Left = 0, Right = 1, Middle = 2, Control = 3, Shift = 4, Alt = 5, Space = 6, Return = 7, Focused = 8,
        ControlAndLeft = 9, ControlAndRight = 10, ControlAndMiddle = 11, ShiftAndLeft = 12, ShiftAndRight = 13, ShiftAndMiddle = 14,
        AltAndLeft = 15, AltAndRight = 16, AltAndMiddle = 17, SpaceAndLeft = 18, SpaceAndRight = 19, SpaceAndMiddle = 20, None = 21,
    }

    public ButtonType buttonType = ButtonType.None;

    public bool appHasFocus = true;

    protected override void OnWake()
    {
        // Editor only. (A Windows editor in a remote session would also move the type off the modifier keys; this
        // system's desktops have no such sessions.)
        if (!Application.IsEditor) Destroy(this);
    }

    protected override void OnFocus(bool focused) => appHasFocus = focused;

    /// <summary>While its button or combination is held.</summary>
    public bool Pressed() => IsHeld(buttonType);

    public static bool IsHeld(ButtonType type) => type switch
    {
        ButtonType.Left => Input.GetMouseButton(0),
        ButtonType.Right => Input.GetMouseButton(1),
        ButtonType.Middle => Input.GetMouseButton(2),
        ButtonType.Control => Input.GetKey(Key.LeftControl) || Input.GetKey(Key.RightControl),
        ButtonType.Shift => Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift),
        ButtonType.Alt => Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt),
        ButtonType.Space => Input.GetKey(Key.Space),
        ButtonType.Return => Input.GetKey(Key.Return),
        ButtonType.Focused => Application.IsFocused,
        ButtonType.None => false,
        _ => IsHeld(First(type)) && IsHeld(Second(type)),
    };

    static ButtonType First(ButtonType combined) => combined switch
    {
        >= ButtonType.ControlAndLeft and <= ButtonType.ControlAndMiddle => ButtonType.Control,
        >= ButtonType.ShiftAndLeft and <= ButtonType.ShiftAndMiddle => ButtonType.Shift,
        >= ButtonType.AltAndLeft and <= ButtonType.AltAndMiddle => ButtonType.Alt,
        _ => ButtonType.Space,
    };

    static ButtonType Second(ButtonType combined) => (ButtonType)(((int)combined - (int)ButtonType.ControlAndLeft) % 3);
}
