using System.Numerics;
using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.Media;

/// <summary>
/// The media-player sample: on the left the picture with its seek bar, transport, volume, the title and the event
/// log; on the right the catalogue (the sample-video folder's clips; "Add streams" appends the built-in songs and
/// streams), the playlist, and repeat, shuffle, surface and track choices.
/// </summary>
public static class MediaPlayerScene
{
    public const string Name = "media-player";

    const float Top = 112, Left = Margin, LeftWidth = 528, Right = 624, RightWidth = 608;
    const float VideoHeight = LeftWidth * 9 / 16, CatalogueHeight = 208, PlaylistHeight = 80;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the native media player as a playlist player: catalogue, playlist, transport, seek bar, volume, repeat, shuffle and tracks");

    public static void Build()
    {
        var page = MediaTemplates.OpenPage("Media player page", "Media player", "Add items from the catalogue, then play; press the bar to seek");

        var host = new SceneObject("Media player");
        host.SetActive(false);
        var ui = host.AddComponent<MediaPlayerUI>();
        var controls = ThemedTemplates.Fill(page, "Player controls");
        Picture(controls, ui);
        Transport(controls, ui);
        Catalogue(controls, ui);
        Choices(controls, ui);
        ui.playerControls = controls.SceneObject;
        ui.playerAbsentNotice = PlayerAbsence.Notice(page, Left, Top, LeftWidth, VideoHeight);
        var exit = VYXUIPrimaryButtonTemplate.Create(page, "Exit", Width - Margin - 120, 32, 120, Icons.Close, ThemedLook.Surface);
        exit.OnClick.Bind(ui.OnExitApplication);
        ui.alertPopup = MediaTemplates.Alert(page, Left + 40, Top + VideoHeight / 2 - 44, LeftWidth - 80);
        host.SetActive(true);
    }

    static void Picture(RectTransform page, MediaPlayerUI ui)
    {
        var video = ThemedTemplates.Place(page, "Picture", Left, Top, LeftWidth, VideoHeight);
        ThemedTemplates.Plate(video, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var surface = ThemedTemplates.Fill(video, "Video surface", S / 2);
        var image = surface.SceneObject.AddComponent<RawImage>();
        image.RaycastTarget = false;
        ui.imageVideoPlayerObject = surface.SceneObject;
        var strip = ThemedTemplates.Place(video, "Subtitle strip", S / 2, VideoHeight - 56, LeftWidth - S, 48);
        var shade = strip.SceneObject.AddComponent<Image>();
        shade.Color = CarouselLook.Shade;
        shade.RaycastTarget = false;
        var subtitle = Text(ThemedTemplates.Place(video, "Subtitle", 2 * S, VideoHeight - 52, LeftWidth - 4 * S, 40), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Center, semiBold: true);
        var backing = strip.SceneObject.AddComponent<SubtitleShade>();
        (backing.line, backing.shade) = (subtitle, shade);

        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Name = "Video cube";
        // Turned a little and far enough ahead of the page that no edge dips behind it.
        cube.Transform.Position = World(Left + LeftWidth / 2, Top + VideoHeight / 2, 0.08f);
        cube.Transform.LocalScale = new Vector3(LeftWidth * UnitsPerPixel * 0.9f, VideoHeight * UnitsPerPixel * 0.9f, 0.02f);
        cube.Transform.LocalRotation = Maths.Euler(4, -8, 0);
        cube.SetActive(false);
        ui.cubeVideoPlayerObject = cube;

        var barTop = Top + VideoHeight + S;
        var target = Text(ThemedTemplates.Place(page, "Seek target", Left + LeftWidth / 2 - 100, barTop + MediaTemplates.BarHeight, 200, 24), "",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        ui.progressBar = MediaTemplates.SeekBar(page, Left, barTop, LeftWidth, subtitle, target);
        ui.ProgressDurationText = Text(ThemedTemplates.Place(page, "Position", Left, barTop + MediaTemplates.BarHeight, 160, 24), "00:00",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        ui.totalDurationText = Text(ThemedTemplates.Place(page, "Duration", Left + LeftWidth - 160, barTop + MediaTemplates.BarHeight, 160, 24), "00:00",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Right);
    }

    static void Transport(RectTransform page, MediaPlayerUI ui)
    {
        var y = Top + VideoHeight + 80;
        var row = MediaTransport.Build(page, Left, y, LeftWidth,
            new TransportActions(ui.OnPrevious, ui.Rewind, ui.PlayPause, null, ui.Forward, ui.OnNext, ui.setMute, ui.changeVolume));
        (ui.PrevButton, ui.NextButton, ui.PlayPauseButton, ui.muteButton, ui.volumeSlider) =
            (row.Previous, row.Next, row.Play.SceneObject, row.Mute.SceneObject, row.Volume);
        var retry = VYXUIPrimaryButtonTemplate.Create(page, "Retry", Left + LeftWidth - 120, y, 120, Icons.Refresh, ThemedLook.Surface);
        retry.OnClick.Bind(ui.OnRetry);
        ui.retryButton = retry.SceneObject;

        var ty = row.Bottom + S;
        ui.mediaTitle = Text(ThemedTemplates.Place(page, "Media title", Left, ty, LeftWidth, 28), "Title: ", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary, semiBold: true);
        ui.LogTextfield = MediaTransport.LogLine(page, Left, ty + 28, LeftWidth);
    }

    static void Catalogue(RectTransform page, MediaPlayerUI ui)
    {
        Heading(page, "Catalogue", Right, Top + 12, 300);
        var more = VYXUIPrimaryButtonTemplate.Create(page, "Add streams", Right + RightWidth - 200, Top, 200, Icons.Plus, ThemedLook.Surface);
        more.OnClick.Bind(ui.PrepareList);
        var list = VYXListTemplate.Stepped(page, "Catalogue list", Right, Top + 64, RightWidth, CatalogueHeight);
        ui.playlistParent = list.Content;
        // The list lays its rows out 5 steps narrower than itself: its inset, its content margin and its padding.
        ui.mediaItemTemplate = MediaTemplates.Row(RightWidth - 5 * S);

        var py = Top + 64 + CatalogueHeight + 2 * S;
        Heading(page, "Playlist", Right, py + 12, 120);
        ui.mediaCount = Text(ThemedTemplates.Place(page, "Player count", Right + 120, py + 12, 200, 24), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        var count = VYXUIPrimaryButtonTemplate.Create(page, "Count", Right + RightWidth - 200, py, 200, Icons.Grid, ThemedLook.Surface);
        count.OnClick.Bind(ui.GetMediaCount);
        var lines = VYXListTemplate.Stepped(page, "Playlist lines", Right, py + 64, RightWidth, PlaylistHeight);
        ui.currentPlaylistParent = lines.Content;
        ui.mediaTitleTemplate = MediaTemplates.TitleLine(RightWidth - 4 * S);
    }

    static void Choices(RectTransform page, MediaPlayerUI ui)
    {
        var y = Top + 64 + CatalogueHeight + 2 * S + 64 + PlaylistHeight + S;
        var w = (RightWidth - 2 * S) / 3;
        var quality = VYXDropDownTemplate.Create(page, Right, y, w, "Quality");
        quality.dropdown!.OnValueChanged.Bind(ui.onMediaQualityChange);
        ui.QualityDropDown = quality.dropdown;
        var audio = VYXDropDownTemplate.Create(page, Right + w + S, y, w, "Audio");
        audio.dropdown!.OnValueChanged.Bind(ui.onAudioLangChange);
        ui.audioDropDown = audio.dropdown;
        var subtitles = VYXDropDownTemplate.Create(page, Right + 2 * (w + S), y, w, "Subtitles");
        subtitles.dropdown!.OnValueChanged.Bind(ui.onSubtitleChange);
        ui.subtitleDropDown = subtitles.dropdown;

        var ty = y + VYXToolkitTheme.ControlHeight + S;
        var repeat = VYXDropDownTemplate.Create(page, Right, ty, w, "Repeat off", "Repeat one", "Repeat all");
        repeat.dropdown!.OnValueChanged.Bind(ui.OnRepeatChange);
        ui.repeatDropDown = repeat.dropdown;
        var shuffle = BasicTemplates.Toggle(page, "Shuffled", "In order", Right + w + S, ty, w);
        shuffle.OnValueChanged.Bind(ui.OnShuffleChange);
        ui.Shuffle = shuffle;
        var surface = BasicTemplates.Toggle(page, "On cube", "Flat", Right + 2 * (w + S), ty, w);
        surface.OnValueChanged.Bind(ui.ToggleSurface);
    }
}
