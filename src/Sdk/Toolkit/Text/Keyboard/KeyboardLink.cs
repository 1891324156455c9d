using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>How a field reaches the scene's virtual keyboard: show it (making it first when there is none yet),
/// and hide it when it serves the field.</summary>
public static class KeyboardLink
{
    public const string MissingTemplate = "Cant find keyboard template";

    /// <summary>Shows the keyboard for <paramref name="field"/>; logs an error when none exists and none can be made.</summary>
    public static void Show(IKeyboardInput field)
    {
        if (VYXVirtualKeyBoard.Instance is { } keyboard) keyboard.ShowKeyBoard(field);
        else if (VYXKeyboardSpawner.Instance?.SpawnKeyboard(field) != true) Log.Error(MissingTemplate);
    }

    /// <summary>The keyboard is up and bound to <paramref name="field"/>.</summary>
    public static bool Serves(IKeyboardInput field) =>
        VYXVirtualKeyBoard.IsInitialized && VYXVirtualKeyBoard.Instance is { } k && k.SceneObject.ActiveSelf && ReferenceEquals(k.GetCurrentInput(), field);

    /// <summary>Hides a showing keyboard, which submits and deselects the field it serves.</summary>
    public static void HideIfShowing()
    {
        if (VYXVirtualKeyBoard.Instance is { } k && k.SceneObject.ActiveInHierarchy) k.HideKeyBoard(false, false, false);
    }
}
