using System.Collections;
using Vyx.Engine;

namespace Vyx.Gallery;

// The controls: the big play icon or the whole bar, hidden 3 s after the last press, and the minimised player.
public partial class VYXNativeVideoPlayer
{
    const float AutoHideSeconds = 3;

    /// <summary>Shows the big play icon alone or the whole bar, or hides both; the side tiles follow the controls.</summary>
    public void ToggleControlButtons(bool isActive)
    {
        Log.Info("toggle control pannel " + isActive);
        if (!collectionView) FindCollectionView();
        var tile = quadCell;
        if (isActive)
        {
            j_IsControlsActive = true;
            if (showPlayIconOnly)
            {
                Log.Error("--------------- Activate Play icon only");
                MaxPlayerControls?.SetActive(false);
                FirstTime_MaxPlayerControls?.SetActive(true);
                // A tile that just left the centre shows its play icon without the title, once.
                var titles = !UnfocusedQuadCell;
                UnfocusedQuadCell = false;
                BackButton?.SetActive(titles);
                NameText?.SetActive(titles);
                CancelCursorStep();
                EnableCursor(true);
                collectionView?.hideLayoutContent(true);
                if (!isImage) tile?.screenSizeButton?.SetActive(false);
            }
            else
            {
                Log.Error("--------------- Activate all controls");
                FirstTime_MaxPlayerControls?.SetActive(false);
                MaxPlayerControls?.SetActive(true);
                BackButton?.SetActive(true);
                NameText?.SetActive(true);
                CancelCursorStep();
                EnableCursor(true);
                collectionView?.hideLayoutContent(true);
                tile?.screenSizeButton?.SetActive(true);
            }
            MinPlayerControls?.SetActive(true);
        }
        else
        {
            j_IsControlsActive = false;
            FirstTime_MaxPlayerControls?.SetActive(false);
            if (new_PlayPauseHover) new_PlayPauseHover!.Enabled = false;
            if (new_MuteUnmuteHover) new_MuteUnmuteHover!.Enabled = false;
            MaxPlayerControls?.SetActive(false);
            MinPlayerControls?.SetActive(false);
            BackButton?.SetActive(false);
            NameText?.SetActive(false);
            if (CursorOnVideo)
            {
                CancelCursorStep();
                EnableCursor(false);
            }
            collectionView?.hideLayoutContent(false);
            tile?.screenSizeButton?.SetActive(false);
        }
        Log.Error("toggle control pannel " + isActive + " max player control " + (MaxPlayerControls?.ActiveSelf ?? false)
            + "firttime control " + (FirstTime_MaxPlayerControls?.ActiveSelf ?? false));
        tile?.screenSizeOptions?.SetActive(false);
        tile?.selestedState?.SetActive(false);
    }

    public void ShowPlayIconOnly(bool value) => showPlayIconOnly = value;

    /// <summary>Back to the big play icon.</summary>
    public void ResetVideoView()
    {
        StopAutoHide();
        showPlayIconOnly = true;
        ToggleControlButtons(true);
        HideAllControlPanels();
        resetVideo = false;
        quadCell?.screenSizeButton?.SetActive(false);
        quadCell?.screenSizeOptions?.SetActive(false);
        quadCell?.selestedState?.SetActive(false);
    }

    /// <summary>For a tile that left the centre: the play icon without its title, once.</summary>
    public void ToggleUnfocusedControlButton(bool isActive)
    {
        UnfocusedQuadCell = true;
        if (isActive) StopAutoHide();
        ToggleControlButtons(isActive);
        if (packagePlayerEnabled && HasPlayer) packagePlayer!.Enabled = false;
    }

    /// <summary>The gaze source presses what a dwell completed on within the next three frames: such a press is no toggle.</summary>
    [RunState] int dwellPressUntil = -1;

    public void IgnoreDwellPress() => dwellPressUntil = Clock.FrameCount + 4;

    /// <summary>A click on the video: hides shown controls, or shows hidden ones.</summary>
    public void Onclick()
    {
        if (Clock.FrameCount <= dwellPressUntil) return;
        if (j_IsControlsActive)
        {
            StopAutoHide();
            ToggleControlButtons(false);
            HideAllControlPanels();
        }
        else ShowHiddenControls();
    }

    /// <summary>
    /// Shows hidden controls, to hide again 3 s later while the video plays; false, changing nothing, when they show.
    /// A count still running from before is stopped: it would hide the controls just shown early, or, while the
    /// video does not play, at all.
    /// </summary>
    public bool ShowHiddenControls()
    {
        if (j_IsControlsActive) return false;
        if (IsPlaying()) RestartAutoHide();
        else StopAutoHide();
        ToggleControlButtons(true);
        HideAllControlPanels();
        return true;
    }

    /// <summary>The pointer on the bar holds the controls up; leaving it starts the count again.</summary>
    public void PointerOverControl(bool state)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        j_IsPointerOverControl = state;
        if (state) StopAutoHide();
        else RestartAutoHide();
    }

    public void StartDisableUI() => disableUIStep = StartRoutine(DisableUI(AutoHideSeconds));

    public void StopDisableUI() => StopAutoHide();

    /// <summary>Stops the running count, if any, and starts a new one.</summary>
    internal void RestartAutoHide()
    {
        StopRoutine(disableUIStep);
        disableUIStep = StartRoutine(DisableUI(AutoHideSeconds));
    }

    /// <summary>Stops the count; the handle stays, so a hover does not hide the cursor until the count runs again.</summary>
    internal void StopAutoHide() => StopRoutine(disableUIStep);

    IEnumerator DisableUI(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ToggleControlButtons(false);
        HideAllControlPanels();
        disableUIStep = null;
    }

    public void OnMinimiseButtonClick() => PlayerWindows.Minimise(MaxPlayer, MinPlayer);

    public void OnMaximiseButtonClick() => PlayerWindows.Maximise(MaxPlayer, MinPlayer);

    /// <summary>Pauses a playing video and hides both players.</summary>
    public void OnCloseClick()
    {
        if (IsPlaying()) TogglePlayPause();
        PlayerWindows.Close(MaxPlayer, MinPlayer);
    }
}
