using System.Collections;
using Vyx.Engine;

namespace Vyx.Gallery;

public sealed partial class VYXNativeVideoPlayer
{
    const float AutoHideSeconds = 3;

    /// <summary>Shows the big play icon alone or the whole bar, or hides both; the side tiles follow the controls.</summary>
    public void ToggleControlButtons(bool isActive)
    {
        j_IsControlsActive = isActive;
        var view = CollectionView;
        if (isActive)
        {
            FirstTime_MaxPlayerControls?.SetActive(showPlayIconOnly);
            MaxPlayerControls?.SetActive(!showPlayIconOnly);
            var titles = !(showPlayIconOnly && UnfocusedQuadCell);
            if (showPlayIconOnly) UnfocusedQuadCell = false;
            BackButton?.SetActive(titles);
            NameText?.SetActive(titles);
            if (quadCell?.screenSizeButton is { } size) size.SetActive(!showPlayIconOnly || isImage);
            MinPlayerControls?.SetActive(true);
        }
        else
        {
            FirstTime_MaxPlayerControls?.SetActive(false);
            MaxPlayerControls?.SetActive(false);
            MinPlayerControls?.SetActive(false);
            BackButton?.SetActive(false);
            NameText?.SetActive(false);
            quadCell?.screenSizeButton?.SetActive(false);
        }
        view?.hideLayoutContent(isActive);
        quadCell?.screenSizeOptions?.SetActive(false);
        quadCell?.selestedState?.SetActive(false);
    }

    UICollectionView? CollectionView => quadCell?.GetComponentInParent<UICollectionView>();

    /// <summary>Back to the big play icon.</summary>
    public void ResetVideoView()
    {
        StopAutoHide();
        showPlayIconOnly = true;
        ToggleControlButtons(true);
        resetVideo = false;
        quadCell?.screenSizeButton?.SetActive(false);
    }

    /// <summary>For a tile that left the centre: the play icon without its title, once.</summary>
    public void ToggleUnfocusedControlButton(bool isActive)
    {
        UnfocusedQuadCell = true;
        if (isActive) StopAutoHide();
        ToggleControlButtons(isActive);
        if (packagePlayerEnabled && HasPlayer) packagePlayer!.Enabled = false;
    }

    /// <summary>A click on the video: hides shown controls, or shows hidden ones (hiding again after 3 s while playing).</summary>
    /// <summary>The gaze source presses what a dwell completed on within the next three frames: such a press is no toggle.</summary>
    [RunState] int dwellPressUntil = -1;

    public void IgnoreDwellPress() => dwellPressUntil = Clock.FrameCount + 4;

    public void Onclick()
    {
        if (Clock.FrameCount <= dwellPressUntil) return;
        if (j_IsControlsActive)
        {
            StopAutoHide();
            ToggleControlButtons(false);
        }
        else
        {
            if (IsPlaying()) disableUIStep ??= StartRoutine(DisableUI(AutoHideSeconds));
            ToggleControlButtons(true);
        }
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

    void RestartAutoHide()
    {
        StopRoutine(disableUIStep);
        disableUIStep = StartRoutine(DisableUI(AutoHideSeconds));
    }

    /// <summary>Stops the count; the handle stays unless <paramref name="clear"/>.</summary>
    void StopAutoHide(bool clear = false)
    {
        StopRoutine(disableUIStep);
        if (clear) disableUIStep = null;
    }

    IEnumerator DisableUI(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ToggleControlButtons(false);
        disableUIStep = null;
    }

    /// <summary>A fraction 0..1 of the video: seeks there.</summary>
    public void OnProgressSliderValueChange(float value)
    {
        if (!HasPlayer) return;
        var duration = packagePlayer!.Duration;
        if (duration > 0) packagePlayer.Seek(duration * value);
        if (CurrentProgressText) CurrentProgressText!.Text = VideoTimeText.OfPosition(duration * value);
        StopAutoHide();
    }

    public void OnDragEnter() => Dragged = true;

    public void OnDragExit()
    {
        Dragged = false;
        RestartAutoHide();
    }

    /// <summary>0..1: this player now, every carousel player at its next frame.</summary>
    public void OnVolumeSliderValueChange(float value)
    {
        StopAutoHide();
        audioManager?.changeVolume((int)value);
        if (packagePlayerEnabled && HasPlayer)
        {
            packagePlayer!.Volume = PackageVolume(value);
            if (GalleryCarousalViewMediator.Existing is { } carousel) carousel.setMediaVolume = value;
        }
        currentVolume = value;
        if (MuteIcon) MuteIcon!.Sprite = value <= 0 ? MuteSprite : UnmuteSprite;
        if (GalleryCarousalViewMediator.Existing is { UnMute: true } c) c.UnMute = false;
    }

    /// <summary>Mutes, keeping the volume to restore; pressed again, restores it (the slider's maximum when none was kept).</summary>
    public void MuteUnMuteButton()
    {
        if (VolumeSlider is null) return;
        var carousel = GalleryCarousalViewMediator.Existing;
        if (VolumeSlider.Value > 0)
        {
            if (carousel is not null) carousel.UnMuteVolume = VolumeSlider.Value;
            VolumeSlider.Value = 0;
            return;
        }
        var restore = carousel?.UnMuteVolume ?? 0;
        if (restore <= 0) restore = VolumeSlider.MaxValue;
        if (carousel is not null) carousel.UnMuteVolume = restore;
        VolumeSlider.Value = restore;
    }

    /// <summary>0..1, applied at the next frame.</summary>
    public void setAudioVolume(float value)
    {
        currentVolume = value;
        setVolume = true;
    }
}
