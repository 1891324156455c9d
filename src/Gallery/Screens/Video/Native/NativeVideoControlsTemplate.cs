using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// Puts the native video widget on a tile's player object: the package player's parent under the swipe catcher,
/// a big round play button for a video not yet started, and a bar over the tile's bottom strip with play and
/// pause, the time, the seek bar, mute and volume.
/// </summary>
public static class NativeVideoControlsTemplate
{
    public static VYXNativeVideoPlayer Attach(SceneObject playerObject)
    {
        var content = playerObject.GetComponent<RectTransform>()!;
        // The native player: its audio manager gives the volume's steps; nothing is built until a video opens.
        playerObject.AddComponent<MediaServices.MediaPlayer>();
        var widget = playerObject.AddComponent<VYXNativeVideoPlayer>();
        var parent = ThemedTemplates.Fill(content, "Package player parent");
        parent.SiblingIndex = 1;
        widget.packagePlayerParent = parent;
        widget.packagePlayerTemplate = PackagePlayerTemplate.Template;
        widget.PlayOnAwake = false;
        var s = VYXToolkitTheme.IconSize;
        widget.PlaySprite = IconSprites.Get(Icons.Play, (int)s * 2);
        widget.PauseSprite = IconSprites.Get(Icons.Pause, (int)s * 2);
        widget.PlaySpriteForShow = IconSprites.Get(Icons.Play, 96);
        widget.PauseSpriteForShow = IconSprites.Get(Icons.Pause, 96);
        widget.UnmuteSprite = IconSprites.Get(Icons.Volume, (int)s * 2);
        widget.MuteSprite = IconSprites.Get(Icons.Mute, (int)s * 2);

        var big = Centred(content, "Play icon", Vector2.Zero, new Vector2(96));
        IconButton<VYXUIPrimaryButton>(big, Icons.Play, look: ThemedLook.Surface).onClick.Bind(widget.ClickPlayPause);
        widget.FirstTime_MaxPlayerControls = big.SceneObject;
        widget.PlayPauseRefIcon = big.Transform.GetChild(0).GetComponent<Image>();

        var h = VYXToolkitTheme.ControlHeight;
        var bar = Centred(content, "Video controls", new Vector2(0, -TileHeight / 2 + Bar + 2 * S + h / 2 + S), new Vector2(TileWidth - 4 * S, h + 2 * S));
        ThemedTemplates.Plate(bar, Shade, VYXToolkitTheme.RadiusControl);
        widget.MaxPlayerControls = bar.SceneObject;
        var w = bar.SizeDelta.X;
        var play = Centred(bar, "Play", new Vector2(-w / 2 + S + h / 2, 0), new Vector2(h));
        IconButton<VYXUIPrimaryButton>(play, Icons.Pause).onClick.Bind(widget.ClickPlayPause);
        widget.PlayPauseIcon = play.Transform.GetChild(0).GetComponent<Image>();
        widget.CurrentProgressText = Time(bar, "Position", -w / 2 + 2 * S + h + 32);
        var seekLength = w - (h + 3 * S) - 2 * 72 - (h + 120 + 3 * S);
        var seek = VYXSliderTemplate.Stepped(bar, "Seek bar", 2 * S + h + 72, S, seekLength).SceneObject;
        widget.ProgressSlider = seek.GetComponent<Slider>();
        widget.ProgressSlider!.OnValueChanged.Bind(widget.OnProgressSliderValueChange);
        widget.TotalDurationText = Time(bar, "Duration", -w / 2 + 2 * S + h + 72 + seekLength + 36);
        var mute = Centred(bar, "Mute", new Vector2(w / 2 - 2 * S - 120 - h / 2, 0), new Vector2(h));
        IconButton<VYXUIPrimaryButton>(mute, Icons.Volume).onClick.Bind(widget.MuteUnMuteButton);
        widget.MuteIcon = mute.Transform.GetChild(0).GetComponent<Image>();
        var volume = VYXSliderTemplate.Stepped(bar, "Volume", w - S - 120, S, 120, value: 1).SceneObject;
        widget.VolumeSlider = volume.GetComponent<Slider>();
        widget.VolumeSlider!.OnValueChanged.Bind(widget.OnVolumeSliderValueChange);
        bar.SceneObject.SetActive(false);
        return widget;
    }

    static Label Time(RectTransform bar, string name, float x)
    {
        var r = Centred(bar, name, new Vector2(x, 0), new Vector2(64, 28));
        return Text(r, "00:00", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary, TextAlignment.Center);
    }
}
