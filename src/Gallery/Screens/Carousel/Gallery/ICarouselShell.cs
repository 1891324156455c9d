using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// What the carousel controller needs of the gallery's shell: its window and popup state, its back button and
/// back key, and its panel fade. The shell implements it and is set as the controller's <c>shell</c>.
/// </summary>
public interface ICarouselShell
{
    /// <summary>The window the carousel was opened from.</summary>
    Constants.WindowsEnum previousWindow { get; }

    Constants.WindowsEnum currentWindow { get; }

    Constants.PopUpWindowsEnum currentVisiblePopup { get; set; }

    /// <summary>Shows or hides the shell's back button, which is shown only inside a folder.</summary>
    void ShowBackButton(bool show);

    /// <summary>Activates <paramref name="panel"/> and fades it in from 0 to 1 over 1 s after <paramref name="delay"/> seconds.</summary>
    void OnPanelOpen(SceneObject panel, float delay, Action? onComplete);

    /// <summary>The back button's state machine: from the carousel it closes it and reopens the window before.</summary>
    void OnBackButtonPressed();

    /// <summary>Raised when the back key closes a popup over the carousel.</summary>
    event Action onControllerBackButtonPressed;
}
