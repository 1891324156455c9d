namespace VYXSDK;

/// <summary>What an input source can report, as bit flags.</summary>
[Flags]
public enum SupportedInputInfo
{
    None = 0,
    PointerPosition = 1,
    PointerRotation = 2,
    Pointing = 4,
    Thumbstick = 8,
    Touchpad = 16,
    Select = 32,
    Menu = 64,
    Grasp = 128,
    GripPosition = 256,
    GripRotation = 512,
}
