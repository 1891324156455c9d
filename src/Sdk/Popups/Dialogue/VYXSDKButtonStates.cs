using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>The triggers of the dialogue's and the cards' animators: the toolkit's own look triggers, as the
/// dialogue's controls share the toolkit's interactable core.</summary>
public static class VYXSDKButtonStates
{
    public const string APPEAR = VYXButtonStates.APPEAR;
    public const string DISAPPEAR = VYXButtonStates.DISAPPEAR;
    public const string DEFAULT = VYXButtonStates.DEFAULT;
    public const string HOVER = VYXButtonStates.HOVER;
    public const string PRESSED = VYXButtonStates.PRESSED;
    public const string DISABLED = VYXButtonStates.DISABLED;
    public const string ONSELECTION = VYXButtonStates.ONSELECTION;
    public const string ONHOVERSELECTION = VYXButtonStates.ONHOVERSELECTION;
    public const string ONHOVERSELECTIONCLICK = VYXButtonStates.ONHOVERSELECTIONCLICK;
}
