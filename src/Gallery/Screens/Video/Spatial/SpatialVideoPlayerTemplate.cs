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
    public static VYXSpatialVideoPlayer Create(RectTransform r)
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
        var x = -w / 2 + S + h / 2;
        widget.PlayPauseButton = Button(bar, "Play", x, Icons.Play, widget.PlayPause);
        Button(bar, "Rewind", x += h + S, Icons.SeekBack, widget.Rewind);
        Button(bar, "Forward", x += h + S, Icons.SeekForward, widget.Forward);
        widget.CurrentProgressText = Time(bar, "Position", x += h / 2 + S + 48);
        const float volume = 120;
        var seekLength = w - (3 * (h + S) + S) - 2 * (96 + S) - (h + volume + 3 * S);
        var seek = VYXSliderTemplate.Stepped(bar, "Seek bar", 3 * (h + S) + S + 96 + S, S, seekLength).SceneObject;
        widget.ProgressSlider = seek.GetComponent<Slider>();
        widget.ProgressSlider!.OnValueChanged.Bind(widget.OnProgressSliderValueChange);
        widget.TotalDurationText = Time(bar, "Duration", x + 48 + S + seekLength + S + 48);
        widget.MuteUnmuteButton = Button(bar, "Mute", w / 2 - 2 * S - volume - h / 2, Icons.Volume, widget.ToggleMute);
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
        Text(Centred(bar, name, new Vector2(x, 0), new Vector2(96, 28)), "00:00:00", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary, TextAlignment.Center);
}
