/*
 * Ties the pointer cursor and the carousel's move events to the widget's controls. Hover reports
 * start or cancel one delayed hide, whose handle is shared with ToggleControlButtons, which
 * cancels it before setting the cursor itself. That method also calls FindCollectionView while no
 * carousel is known, and this subscribes the handlers that RemoveCollectionViewHandlers later
 * takes off.
 */
using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// The cursor resting on a playing video hides after 2 s; the side tiles vanish while the carousel is moved.
public partial class VYXNativeVideoPlayer
{
    const float CursorHideAfter = 2;

    /// <summary>The pointer entered or left the playing video's surface.</summary>
    public void MediaHover(bool hover)
    {
        if (!HasPlayer || !packagePlayer!.IsPlaying) return;
        CursorOnVideo = hover;
        if (!hover)
        {
            CancelCursorStep();
            EnableCursor(true);
            return;
        }
        // While this handle is set, the controls' own count owns the cursor: DisableUI hides both
        // when it ends, because CursorOnVideo is already true. A stopped count keeps its handle,
        // so it blocks this too.
        if (disableUIStep is not null) return;
        CancelCursorStep();
        EnableCursorOnly = StartRoutine(DelayHideCursor());
    }

    IEnumerator DelayHideCursor()
    {
        yield return Wait.Seconds(CursorHideAfter);
        // Cleared first, so a later cancel does not act on a routine that has finished.
        EnableCursorOnly = null;
        EnableCursor(false);
    }

    void CancelCursorStep()
    {
        StopRoutine(EnableCursorOnly);
        EnableCursorOnly = null;
    }

    public void EnableCursor() => EnableCursor(true);

    /// <summary>Shows or hides the scene's pointer cursor; nothing without one.</summary>
    public void EnableCursor(bool enable)
    {
        if (!animatedCursor) animatedCursor = FindFirst<VYXAnimatedCursor>(true);
        animatedCursor?.SceneObject.SetActive(enable);
    }

    void FindCollectionView()
    {
        collectionView = GetComponentInParent<UICollectionView>() ?? FindFirst<UICollectionView>();
        // The flag keeps a repeated search from subscribing twice, which would run each handler
        // twice per event.
        if (collectionView is null || isCollectionViewActionAdded) return;
        isCollectionViewActionAdded = true;
        ReposOverlayimg = ReposOverLay?.GetComponent<Image>();
        collectionView.ManipulationStarted += OnCarouselMoveStarted;
        collectionView.ManipulationComplete += OnCarouselMoveComplete;
        collectionView.ChangeOverlayColor += OnOverlayColour;
    }

    void RemoveCollectionViewHandlers()
    {
        if (!isCollectionViewActionAdded || collectionView is null) return;
        collectionView.ManipulationStarted -= OnCarouselMoveStarted;
        collectionView.ManipulationComplete -= OnCarouselMoveComplete;
        collectionView.ChangeOverlayColor -= OnOverlayColour;
        // Lets a later FindCollectionView subscribe again.
        isCollectionViewActionAdded = false;
    }

    void OnCarouselMoveStarted()
    {
        collectionView?.hideLayoutContent(false);
        ReposOverLay?.SetActive(true);
    }

    void OnCarouselMoveComplete()
    {
        collectionView?.hideLayoutContent(true);
        ReposOverLay?.SetActive(false);
    }

    void OnOverlayColour(Color colour)
    {
        if (ReposOverlayimg) ReposOverlayimg!.Color = colour;
    }
}
