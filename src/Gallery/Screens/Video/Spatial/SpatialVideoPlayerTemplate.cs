using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// The spatial widget in <paramref name="r"/>: the engine's video player on the same object, the picture fitted in a
/// dark mat, and a bar along the bottom with play and pause, rewind and forward, the time, the seek bar, mute and volume.
/// The pointer on the bar holds it up; it hides on its own otherwise.
/// </summary>
public static class SpatialVideoPlayerTemplate
{
    /// <summary>Room for "00:00:00" in the small type.</summary>
    const float TimeWidth = 80;

    /// <param name="onTile">For a carousel tile: no rewind and forward, a shorter volume bar, a longer seek bar.</param>
    public static VYXSpatialVideoPlayer Create(RectTransform r, bool onTile = false)
    {
        r.SceneObject.SetActive(false);
        r.SceneObject.AddComponent<VideoPlayer>();
        var widget = r.SceneObject.AddComponent<VYXSpatialVideoPlayer>();
        var s = (int)VYXToolkitTheme.IconSize * 2;
        widget.PlaySprite = IconSprites.Get(Icons.Play, s);
        widget.PauseSprite = IconSprites.Get(Icons.Pause, s);
        widget.UnmuteSprite = IconSprites.Get(Icons.Volume, s);
        widget.MuteSprite = IconSprites.Get(Icons.Mute, s);

        var max = ThemedTemplates.Fill(r, "Max player");
        ThemedTemplates.Plate(max, Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        widget.MaxPlayer = max.SceneObject;
        var picture = ThemedTemplates.Fill(max, "Picture");
        widget.maxPlayerImage = picture.SceneObject.AddComponent<RawImage>();
        widget.maxPlayerImage.RaycastTarget = false;
        widget.maxPlayerImage.Color = new Color(0, 0, 0, 0);
        picture.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        // The whole picture brings the bar back when the pointer reaches it.
        var hover = Catcher(ThemedTemplates.Fill(max, "Hover")).SceneObject.AddComponent<FocusUnfocus>();
        hover.OnFocus!.Bind(widget, nameof(VYXSpatialVideoPlayer.PointerOverControl), true);
        hover.FocusExit!.Bind(widget, nameof(VYXSpatialVideoPlayer.PointerOverControl), false);

        var h = VYXToolkitTheme.ControlHeight;
        var w = r.SizeDelta.X - 4 * S;
        var bar = Centred(max, "Controls", new Vector2(0, -r.SizeDelta.Y / 2 + 2 * S + h / 2 + S), new Vector2(w, h + 2 * S));
        ThemedTemplates.Plate(bar, Shade, VYXToolkitTheme.RadiusControl);
        bar.SceneObject.AddComponent<ControlOnFocusManagerSpatial>().videoPlayer = widget;
        widget.MaxPlayerControls = bar.SceneObject;
        // Measured from the bar's left edge; Centred places by centre, from the bar's middle.
        float Mid(float left, float width) => -w / 2 + left + width / 2;
        var at = S;
        widget.PlayPauseButton = Button(bar, "Play", Mid(at, h), Icons.Play, widget.PlayPause);
        at += h + S;
        if (!onTile)
        {
            // On a carousel tile rewind and forward have nothing to do, and the seek bar needs the room.
            Button(bar, "Rewind", Mid(at, h), Icons.SeekBack, widget.Rewind);
            Button(bar, "Forward", Mid(at + h + S, h), Icons.SeekForward, widget.Forward);
            at += 2 * (h + S);
        }
        widget.CurrentProgressText = Time(bar, "Position", Mid(at, TimeWidth));
        at += TimeWidth + S;
        var volume = onTile ? 96f : 120f;
        var muteLeft = w - 2 * S - volume - h;
        var durationLeft = muteLeft - S - TimeWidth;
        var seekLength = durationLeft - S - at;
        var seek = VYXSliderTemplate.Stepped(bar, "Seek bar", at, S, seekLength).SceneObject;
        widget.ProgressSlider = seek.GetComponent<Slider>();
        widget.ProgressSlider!.OnValueChanged.Bind(widget.OnProgressSliderValueChange);
        widget.TotalDurationText = Time(bar, "Duration", Mid(durationLeft, TimeWidth));
        widget.MuteUnmuteButton = Button(bar, "Mute", Mid(muteLeft, h), Icons.Volume, widget.ToggleMute);
        var level = VYXSliderTemplate.Stepped(bar, "Volume", w - S - volume, S, volume, value: 0.5f).SceneObject;
        widget.VolumeSlider = level.GetComponent<Slider>();
        widget.VolumeSlider!.OnValueChanged.Bind(widget.OnVolumeSliderValueChange);
        r.SceneObject.SetActive(true);
        return widget;
    }

    static VYXUIPrimaryButton Button(RectTransform bar, string name, float x, Icon icon, Action action)
    {
        var r = Centred(bar, name, new Vector2(x, 0), new Vector2(VYXToolkitTheme.ControlHeight));
        var button = IconButton<VYXUIPrimaryButton>(r, icon);
        button.onClick.Bind(action);
        return button;
    }

    static Label Time(RectTransform bar, string name, float x) =>
        Text(Centred(bar, name, new Vector2(x, 0), new Vector2(TimeWidth, 28)), "00:00:00", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary, TextAlignment.Center);
}
