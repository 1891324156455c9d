using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// Puts the native video widget on a player object: the large player (the package player's parent, a big round play
/// button for a video not yet started, the subtitle line and a bar of one row: play and pause, mute and the volume
/// panel's button, the time, the seek bar and the length, the quality and audio/subtitle panels' buttons and
/// minimise, low enough to leave most of a tile's picture in view) and the minimised player in
/// the bottom right corner, with its own picture, play and pause, maximise and, where the host can show it again, close.
/// </summary>
public static class NativeVideoControlsTemplate
{
    /// <summary>The bar's buttons, a little below the toolkit's controls so that one row holds them with a usable seek bar.</summary>
    const float Key = 48, Entry = 36, Title = 24, PanelWidth = 216, TimeWidth = 72;

    public static VYXNativeVideoPlayer Attach(SceneObject playerObject, bool closable = false) => Attach<VYXNativeVideoPlayer>(playerObject, closable);

    /// <summary>The controls for a player object of a tile's size (it fills a tile, or a frame of that size).</summary>
    public static T Attach<T>(SceneObject playerObject, bool closable = false) where T : VYXNativeVideoPlayer, new()
    {
        var content = playerObject.GetComponent<RectTransform>()!;
        // The native player: its audio manager gives the volume's steps; nothing is built until a video opens.
        playerObject.AddComponent<MediaServices.MediaPlayer>();
        var widget = playerObject.AddComponent<T>();
        Sprites(widget);

        var max = ThemedTemplates.Fill(content, "Max player");
        max.SiblingIndex = 1;
        widget.MaxPlayer = max.SceneObject;
        widget.packagePlayerParent = ThemedTemplates.Fill(max, "Package player parent");
        widget.packagePlayerTemplate = PackagePlayerTemplate.Template;
        widget.PlayOnAwake = false;
        // On the native path no package player's surface takes the clicks on the picture: this one does.
        var surface = ThemedTemplates.Fill(max, "Native surface");
        Catcher(surface);
        surface.SceneObject.AddComponent<Button>().OnClick.Bind(widget.Onclick);
        widget.nativeSurface = surface.SceneObject;
        surface.SceneObject.SetActive(false);
        // The tile's swipe catcher lies over the video and under the controls.
        content.Find("Swipes")?.SetParent(max, false);

        var size = new Vector2(TileWidth, TileHeight);
        var barHeight = Key + 2 * S;
        // Over a tile's bottom strip, which holds its details and delete buttons.
        var barBottom = Bar + 2 * S;
        var subtitle = Centred(max, "Subtitle", new Vector2(0, -size.Y / 2 + barBottom + barHeight + 3 * S + 16), new Vector2(size.X - 8 * S, 32));
        widget.SubtitleText = Text(subtitle, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary, TextAlignment.Center);

        var big = Centred(max, "Play icon", Vector2.Zero, new Vector2(96));
        widget.PlayPauseRefButton = IconButton<VYXUIPrimaryButton>(big, Icons.Play, look: ThemedLook.Surface);
        ((VYXUIPrimaryButton)widget.PlayPauseRefButton).onClick.Bind(widget.ClickPlayPause);
        widget.FirstTime_MaxPlayerControls = big.SceneObject;

        var bar = Centred(max, "Video controls", new Vector2(0, -size.Y / 2 + barBottom + barHeight / 2), new Vector2(size.X - 4 * S, barHeight));
        ThemedTemplates.Plate(bar, Shade, VYXToolkitTheme.RadiusControl);
        var keeper = bar.SceneObject.AddComponent<ControlOnFocusManager>();
        keeper.videoPlayer = widget;
        keeper.quadCell = playerObject.GetComponentInParent<QuadCell>(true);
        widget.MaxPlayerControls = bar.SceneObject;
        Rows(widget, bar);
        Panels(widget, max, bar);

        var overlay = ThemedTemplates.Fill(max, "Reposition overlay");
        overlay.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.25f;
        overlay.SceneObject.AddComponent<Image>().RaycastTarget = false;
        widget.ReposOverLay = overlay.SceneObject;
        overlay.SceneObject.SetActive(false);
        var loading = Centred(max, "Loading", new Vector2(0, 72), new Vector2(200, 32));
        Text(loading, "Loading…", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        widget.loading = loading.SceneObject;
        loading.SceneObject.SetActive(false);

        MinPlayer(widget, content, closable);
        bar.SceneObject.SetActive(false);
        return widget;
    }

    static void Sprites(VYXNativeVideoPlayer widget)
    {
        var s = (int)VYXToolkitTheme.IconSize * 2;
        widget.PlaySprite = IconSprites.Get(Icons.Play, s);
        widget.PauseSprite = IconSprites.Get(Icons.Pause, s);
        widget.PlaySpriteForShow = IconSprites.Get(Icons.Play, 96);
        widget.PauseSpriteForShow = IconSprites.Get(Icons.Pause, 96);
        widget.UnmuteSprite = IconSprites.Get(Icons.Volume, s);
        widget.MuteSprite = IconSprites.Get(Icons.Mute, s);
    }

    /// <summary>The bar's row: play, mute and volume on the left, the position, seek bar and length, then quality,
    /// audio and subtitles and minimise on the right.</summary>
    static void Rows(VYXNativeVideoPlayer widget, RectTransform bar)
    {
        var w = bar.SizeDelta.X;
        var gap = S / 2;
        widget.PlayPauseButton = Button(bar, "Play", S, S, Icons.Pause, widget.ClickPlayPause, Key);
        widget.MuteUnmuteButton = Button(bar, "Mute", S + Key + gap, S, Icons.Volume, widget.MuteUnMuteButton, Key);
        VolumeButton(widget, Button(bar, "Volume button", S + 2 * (Key + gap), S, Icons.VolumeLevel, widget.OnVolumeButtonClick, Key));
        Button(bar, "Minimise", w - S - Key, S, Icons.ChevronDown, widget.OnMinimiseButtonClick, Key);
        Button(bar, "Audio and subtitles", w - S - 2 * Key - gap, S, Icons.Details, widget.OnAudiosSubtitlesButtonClick, Key);
        Button(bar, "Quality", w - S - 3 * Key - 2 * gap, S, Icons.Settings, widget.OnVideoQualitySetttingButtonClick, Key);

        var from = S + 3 * Key + 2 * gap + S;
        var to = w - S - 3 * Key - 2 * gap - S;
        widget.CurrentProgressText = Time(ThemedTemplates.Place(bar, "Position", from, S, TimeWidth, Key));
        widget.TotalDurationText = Time(ThemedTemplates.Place(bar, "Duration", to - TimeWidth, S, TimeWidth, Key));
        // The slider's track is 40 px high: it stands in the middle of the row.
        var seek = VYXSliderTemplate.Stepped(bar, "Seek bar", from + TimeWidth, S + (Key - 40) / 2, to - from - 2 * TimeWidth).SceneObject;
        widget.ProgressSlider = seek.GetComponent<Slider>();
        widget.ProgressSlider!.OnValueChanged.Bind(widget.OnProgressSliderValueChange);
        seek.AddComponent<SeekBarDrag>().widget = widget;
        var buffer = ThemedTemplates.Fill(seek.Transform.Find("Fill Area")!, "Buffered");
        buffer.SiblingIndex = 0;
        widget.BufferSlider = ThemedTemplates.Plate(buffer, VYXToolkitTheme.SurfaceHover, 4);
        widget.BufferSlider.RaycastTarget = false;
        widget.BufferSlider.Type = Image.ImageType.Filled;
        widget.BufferSlider.Method = Image.FillMethod.Horizontal;
        GrowsUnderPointer(seek, seek.Transform.Find("Fill Area")!.SceneObject);
        widget.BufferSlider.FillAmount = 0;
    }

    /// <summary>The three panels, over the bar by their buttons: the volume bar, the qualities, the audio tracks and subtitles.</summary>
    static void Panels(VYXNativeVideoPlayer widget, RectTransform max, RectTransform bar)
    {
        var barTop = bar.AnchoredPosition.Y + bar.SizeDelta.Y / 2;
        var left = bar.AnchoredPosition.X - bar.SizeDelta.X / 2;
        var right = left + bar.SizeDelta.X;
        var gap = S / 2;

        var volumeWidth = 200f;
        var volumeButton = left + S + 2 * (Key + gap) + Key / 2;
        var container = Centred(max, "Volume container", new Vector2(Math.Max(left + volumeWidth / 2, volumeButton), barTop + S + (40 + 2 * S) / 2), new Vector2(volumeWidth, 40 + 2 * S));
        var volume = ThemedTemplates.Fill(container, "Volume bar");
        ThemedTemplates.Plate(volume, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        var slider = VYXSliderTemplate.Stepped(volume, "Volume", S, S, volumeWidth - 2 * S, value: 1).SceneObject;
        widget.VolumeSlider = slider.GetComponent<Slider>();
        widget.VolumeSlider!.OnValueChanged.Bind(widget.OnVolumeSliderValueChange);
        Tinted(slider.Transform.Find("Fill Area/Fill")!.GetComponent<Image>()!);
        widget.VolumeBarPanel = volume.SceneObject;
        container.SceneObject.SetActive(false);
        widget.VolumeFocus!.volumeSlider = container.SceneObject;

        var qualityButton = right - S - 3 * Key - 2 * gap;
        var quality = Panel(max, "Quality panel", new Vector2(qualityButton + Key - PanelWidth / 2, barTop), PanelWidth);
        widget.QualityOptionParent = Column(quality, "Qualities", "Quality", 0, PanelWidth, "Only one quality");
        widget.QualityOptionTemplate = Option(PanelOption.Kind.Quality, PanelWidth - 2 * S);
        widget.VideoQualitySettingPanel = quality.SceneObject;

        var both = 2 * PanelWidth - S;
        var tracks = Panel(max, "Audio and subtitles panel", new Vector2(right - both / 2, barTop), both);
        widget.AudioOptionParent = Column(tracks, "Audio tracks", "Audio", 0, PanelWidth, "One track");
        widget.SubtitleOptionParent = Column(tracks, "Subtitle tracks", "Subtitles", PanelWidth - S, PanelWidth, "None");
        widget.AudioOptionTemplate = Option(PanelOption.Kind.Audio, PanelWidth - 2 * S);
        widget.SubtitleOptionTemplate = Option(PanelOption.Kind.Subtitle, PanelWidth - 2 * S);
        widget.AudioSubtitlePanel = tracks.SceneObject;
    }

    /// <summary>A panel standing on <paramref name="bottom"/>, tall enough for three entries under a title and low
    /// enough to stay below a tile's title strip.</summary>
    static RectTransform Panel(RectTransform max, string name, Vector2 bottom, float width)
    {
        var height = Title + 3 * Entry + 2 * (S / 2) + 3 * S;
        var r = Centred(max, name, new Vector2(bottom.X, bottom.Y + S / 2 + height / 2), new Vector2(width, height));
        ThemedTemplates.Plate(r, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        r.SceneObject.SetActive(false);
        return r;
    }

    /// <summary>A titled list of option entries; a note stands in it while it has none.</summary>
    static Transform Column(RectTransform panel, string name, string title, float x, float width, string empty)
    {
        Text(ThemedTemplates.Place(panel, title, x + 2 * S, S, width - 4 * S, Title), title, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, semiBold: true);
        var list = ThemedTemplates.Place(panel, name, x + S, Title + 2 * S, width - 2 * S, 3 * Entry + 2 * (S / 2));
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = S / 2;
        layout.ChildControlHeight = layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = layout.ChildForceExpandWidth = false;
        var note = Text(ThemedTemplates.Place(panel, title + " empty", x + 2 * S, Title + 2 * S, width - 4 * S, Entry), empty, VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        var shown = panel.SceneObject.AddComponent<ShownWhenEmpty>();
        (shown.entries, shown.notice) = (list, note.SceneObject);
        return list;
    }

    /// <summary>An entry: a quiet button whose label the widget writes and whose click chooses it.</summary>
    static Template Option(PanelOption.Kind kind, float width) => new("Option", () =>
    {
        var o = new SceneObject("Option");
        var r = o.AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(width, Entry);
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
        o.SetActive(false);
        ThemedTemplates.Plate(r, ThemedLook.Surface.Rest, VYXToolkitTheme.RadiusControl);
        Text(ThemedTemplates.Fill(r, "Label", 2 * S), "", VYXToolkitTheme.SmallSize, ThemedLook.Surface.Text);
        // The mark of the entry that plays now.
        var chosen = ThemedTemplates.Place(r, PanelOption.ChosenMark, S / 2, (Entry - 20) / 2, 4, 20);
        ThemedTemplates.Plate(chosen, VYXToolkitTheme.Accent, 2).RaycastTarget = false;
        chosen.SceneObject.SetActive(false);
        ThemedTemplates.Animate(o, "Choice", ThemedLook.Surface);
        ThemedTemplates.Gazeable(o);
        var option = o.AddComponent<PanelOption>();
        option.kind = kind;
        o.AddComponent<VYXUIPrimaryButton>().onClick.Bind(option.Choose);
        return o;
    });

    /// <summary>The minimised player: its picture of the package player's video and a row of play and pause, maximise and close.</summary>
    static void MinPlayer(VYXNativeVideoPlayer widget, RectTransform content, bool closable)
    {
        var h = VYXToolkitTheme.ControlHeight;
        const float width = 256, picture = 144;
        var size = new Vector2(TileWidth, TileHeight);
        var height = picture + h + 2 * S;
        var min = Centred(content, "Min player", new Vector2(size.X / 2 - 2 * S - width / 2, -size.Y / 2 + 2 * S + height / 2), new Vector2(width, height));
        min.SiblingIndex = 2;
        ThemedTemplates.Plate(min, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        var shot = ThemedTemplates.Place(min, "Picture", 0, 0, width, picture);
        // A click on the small picture brings its hidden controls back, as one on the large picture does.
        ThemedTemplates.Plate(shot, Mat, VYXToolkitTheme.RadiusControl);
        shot.SceneObject.AddComponent<Button>().OnClick.Bind(widget.Onclick);
        var image = ThemedTemplates.Fill(shot, "Video").SceneObject.AddComponent<RawImage>();
        image.RaycastTarget = false;
        image.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        image.SceneObject.AddComponent<MinPlayerPicture>().widget = widget;
        var row = ThemedTemplates.Place(min, "Min player controls", 0, picture + S, width, h);
        widget.MinPlayerControls = row.SceneObject;
        var buttons = closable ? 3 : 2;
        var x = (width - buttons * h - (buttons - 1) * S) / 2;
        widget.PlayPauseMinButton = Button(row, "Play", x, 0, Icons.Play, widget.ClickPlayPause);
        Button(row, "Maximise", x + h + S, 0, Icons.ChevronUp, widget.OnMaximiseButtonClick);
        if (closable) Button(row, "Close", x + 2 * (h + S), 0, Icons.Close, widget.OnCloseClick);
        widget.MinPlayer = min.SceneObject;
        min.SceneObject.SetActive(false);
    }

    /// <summary>Focus on the volume button shows the volume panel, with an accent line under the button while it is up.</summary>
    static void VolumeButton(VYXNativeVideoPlayer widget, VYXUIPrimaryButton button)
    {
        var r = (RectTransform)button.Transform;
        var line = ThemedTemplates.Place(r, "Volume focus", Key / 4, Key - 4, Key / 2, 3);
        var image = ThemedTemplates.Plate(line, VYXToolkitTheme.Accent, 1.5f);
        image.RaycastTarget = false;
        image.Enabled = false;
        var handler = button.SceneObject.AddComponent<VolumeSliderHandler>();
        handler.focusImage = image;
        widget.VolumeFocus = handler;
        button.SceneObject.AddComponent<VYXButton>().OnHover.Bind(widget.OnVolumeButtonFocus);
    }

    /// <summary>The volume's filled part takes its accent from a material of its own, which the tint keeps each frame.</summary>
    static void Tinted(Image fill)
    {
        var accent = fill.Color;
        fill.Material = new Material(fill.Material) { Name = "Volume fill" };
        fill.Color = Color.White;
        fill.SceneObject.AddComponent<VYXSliderTint>().Color = accent;
    }

    static VYXUIPrimaryButton Button(RectTransform parent, string name, float x, float y, Icon icon, Action action, float size = 0)
    {
        if (size <= 0) size = VYXToolkitTheme.ControlHeight;
        var r = ThemedTemplates.Place(parent, name, x, y, size, size);
        var button = IconButton<VYXUIPrimaryButton>(r, icon);
        button.onClick.Bind(action);
        return button;
    }

    /// <summary>The seek bar's played and buffered bars thicken while the pointer rests on the bar, so the place to seek is easy to hit.</summary>
    static void GrowsUnderPointer(SceneObject seek, SceneObject bars)
    {
        var controller = new AnimatorController("Seek bar").AddBool("OnHover");
        var rest = controller.AddState("Rest", new AnimationClip("Rest", 0.12f).LocalScale("", (0.12f, Vector3.One)));
        var hover = controller.AddState("Hover", new AnimationClip("Hover", 0.12f).LocalScale("", (0.12f, new Vector3(1, 1.75f, 1))));
        controller.AddAnyStateTransition(hover).When("OnHover").Over(0.12f);
        controller.AddAnyStateTransition(rest).When("OnHover", false).Over(0.12f);
        var animator = bars.AddComponent<Animator>();
        animator.Controller = controller;
        seek.AddComponent<ProgressSliderOnHover>().animator = animator;
    }

    static Label Time(RectTransform r) => Text(r, "00:00", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary, TextAlignment.Center);
}
