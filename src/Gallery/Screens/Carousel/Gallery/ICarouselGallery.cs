using Vyx.Engine;

using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// What a carousel tile and its popups need of the gallery that shows them. The current gallery's carousel
/// controller implements it, and so does the older gallery's; a scene carries one of them, which registers
/// itself as <see cref="CarouselGallery.Running"/>. All members are called on the main thread.
/// </summary>
public interface ICarouselGallery
{
    /// <summary>A popup covers the carousel: steps are refused and the tiles block their controls.</summary>
    bool PopupInCoverFlow { get; }

    /// <summary>A tile opened its details or delete popup.</summary>
    void PopupOpened(Constants.PopUpWindowsEnum popup);

    /// <summary>The open popup closed, by its own control, the back key or a delete's answer.</summary>
    void PopupClosed();

    /// <summary>Raised when the back key should close the open popup; the popup closes itself.</summary>
    event Action BackPressed;

    /// <summary>Leave the carousel, as the gallery's back button does.</summary>
    void Back();

    /// <summary>A swipe over a paused video: true shows the previous item, false the next.</summary>
    void Step(bool isLeftSwipe);

    /// <summary>Raised as the carousel closes; tiles pause their videos.</summary>
    event Action Exiting;

    /// <summary>The native player objects of the enabled tiles, for pausing and one volume.</summary>
    void AddPlayer(SceneObject player);

    void RemovePlayer(SceneObject player);

    /// <summary>
    /// Deletes <paramref name="media"/>, shown at carousel position <paramref name="index"/>, and calls
    /// <paramref name="answered"/> once with whether the library confirmed it. Lists change only on the
    /// confirmation; the gallery then shows what is left. On a refusal the medium stays and the user is told.
    /// </summary>
    void Delete(MediaData media, int index, Action<bool> answered);
}
