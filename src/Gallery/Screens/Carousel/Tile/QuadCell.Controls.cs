using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

// A photo's controls: shown on select, hidden with the side tiles and the cursor 3 s after the user looks away.
public sealed partial class QuadCell
{
    /// <summary>Seconds before a photo's controls hide, and before the cursor resting on it hides.</summary>
    const float ControlsHideAfter = 3, CursorHideAfter = 2;

    /// <summary>The full-tile toggle of a photo: hides shown controls, shows hidden ones for another 3 s.</summary>
    public void FocusImage(bool on) => FocusImage();

    public void FocusImage()
    {
        if (!isImage || Clock.FrameCount <= dwellPressUntil) return;
        collectionView ??= GetComponentInParent<UICollectionView>();
        if (new_BackButton is { ActiveSelf: true })
        {
            ToggleControls(false);
            StopRoutine(disableUIStep);
            disableUIStep = null;
            EnableCursor(false);
        }
        else
        {
            ToggleControls(true);
            StopRoutine(disableUIStep);
            EnableCursor(true);
            RestartAutoHide();
        }
    }

    /// <summary>The gaze source presses what a dwell completed on within the next three frames: that press is not a toggle.</summary>
    [RunState] int dwellPressUntil = -1;

    public void IgnoreDwellPress() => dwellPressUntil = Clock.FrameCount + 4;

    /// <summary>Shows a photo's hidden controls for another 3 s; false, changing nothing, when they are shown.</summary>
    public bool ShowControls()
    {
        if (!isImage || new_BackButton is { ActiveSelf: true }) return false;
        ToggleControls(true);
        StopRoutine(disableUIStep);
        EnableCursor(true);
        RestartAutoHide();
        return true;
    }

    void ToggleControls(bool active)
    {
        collectionView ??= GetComponentInParent<UICollectionView>();
        collectionView?.hideLayoutContent(active);
        titleObject?.SetActive(active);
        new_BackButton?.SetActive(active);
        screenSizeButton?.SetActive(active);
        bottomGradient?.SetActive(active);
        screenSizeOptions?.SetActive(false);
        selestedState?.SetActive(false);
    }

    /// <summary>A popup holds the carousel as it is: while one is open the controls and the side tiles stay, and the
    /// count to hide them starts again when it closes.</summary>
    void RestartAutoHide()
    {
        if (PopupShown) return;
        StopRoutine(disableUIStep);
        disableUIStep = StartRoutine(DisableUI(ControlsHideAfter));
    }

    IEnumerator DisableUI(float t)
    {
        // The count starts once the carousel has faded in: the user should see the controls for the whole time.
        while (collectionView is { } view && view.GetComponent<CanvasGroup>() is { Alpha: < 1 } && view.SceneObject.ActiveInHierarchy) yield return null;
        yield return Wait.Seconds(t);
        ToggleControls(false);
        if (CursorOnVideo)
        {
            StopRoutine(EnableCursorOnly);
            EnableCursorOnly = null;
            EnableCursor(false);
        }
        disableUIStep = null;
    }

    void StopHideSteps()
    {
        StopRoutine(disableUIStep);
        disableUIStep = null;
        StopRoutine(EnableCursorOnly);
        EnableCursorOnly = null;
    }

    /// <summary>The pointer rests on the native widget's controls: the auto-hide waits.</summary>
    public void OnFocusEnter() => StopRoutine(disableUIStep);

    public void OnFocusExit() => RestartAutoHide();

    /// <summary>The pointer rests on one of a photo's controls: they stay until it leaves, then hide 3 s later.</summary>
    public void HoldControls(bool on)
    {
        if (!isImage || new_BackButton is not { ActiveSelf: true }) return;
        if (on)
        {
            StopRoutine(disableUIStep);
            disableUIStep = null;
        }
        else RestartAutoHide();
    }

    /// <summary>The pointer entered or left the photo.</summary>
    public void OnImageHover(bool hover)
    {
        if (!isImage) return;
        CursorOnVideo = hover;
        if (!hover)
        {
            StopRoutine(EnableCursorOnly);
            EnableCursorOnly = null;
            EnableCursor(true);
        }
        else if (disableUIStep is null)
        {
            StopRoutine(EnableCursorOnly);
            EnableCursorOnly = StartRoutine(HideCursorLater());
        }
    }

    IEnumerator HideCursorLater()
    {
        yield return Wait.Seconds(CursorHideAfter);
        EnableCursor(false);
        EnableCursorOnly = null;
    }

    public void EnableCursor() => EnableCursor(true);

    public void EnableCursor(bool show)
    {
        if (!animatedCursor) animatedCursor = FindFirst<VYXAnimatedCursor>(true);
        animatedCursor?.SceneObject.SetActive(show);
    }

    /// <summary>Waits for a layout pass to set the tile's opacity, then shows it at that opacity.</summary>
    public void FadeIn()
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(FadeInStep());
    }

    IEnumerator FadeInStep()
    {
        while (!isAlphaSet) yield return null;
        if (canvasGroup is not null) canvasGroup.Alpha = alpha;
    }

    public void FadeOut()
    {
        if (canvasGroup is not null) canvasGroup.Alpha = 0;
    }

    /// <summary>The carousel closes: a playing video pauses.</summary>
    public void OnCoverFlowExit()
    {
        if (NativeWidget is { } player && player.IsPlaying()) player.PlayPause();
    }
}
