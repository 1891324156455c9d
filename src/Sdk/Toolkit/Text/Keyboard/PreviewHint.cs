using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The preview strip's hint while it is empty and the phone types for the field: it says where the text
/// will appear, so the strip above the phone notice never stands blank.</summary>
public sealed class PreviewHint : Component
{
    public VYXVirtualKeyBoard? keyboard;
    public Label? hint;
    [RunState] int shown = -1;

    protected override void OnLateUpdate()
    {
        if (keyboard is null || hint is null) return;
        var show = keyboard.VirtualKeyboardNotification is { ActiveSelf: true } && keyboard.suggestedText is { Text.Length: 0 } ? 1 : 0;
        if (show == shown) return;
        shown = show;
        hint.SceneObject.SetActive(show == 1);
    }
}
