using System.Numerics;
using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.Media;

/// <summary>
/// The lite player sample: the picture on a panel floating over the page's left, its seek bar with the position, the
/// buffered position and the subtitle line, transport and volume; on the right the two playlists it builds in code.
/// </summary>
public static class MediaPlayerLiteScene
{
    public const string Name = "media-player-lite";

    const float Top = 112, Left = Margin, LeftWidth = 592, Right = 688, RightWidth = 544;
    const float VideoHeight = LeftWidth * 9 / 16;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the lite media player: a built-in playlist with a protected stream, outside subtitles and a live stream, or one clip");

    public static void Build()
    {
        var page = MediaTemplates.OpenPage("Lite player page", "Lite player", "Load a playlist or a single clip, then play; press the bar to seek");
        var host = new SceneObject("Lite player");
        host.SetActive(false);
        var lite = host.AddComponent<MediaPlayerLiteUI>();
        lite.onUpdateSubtitle += lite.OnUpdateSubtitle;
        lite.onPlayerError += lite.OnPlayerError;

        var controls = ThemedTemplates.Fill(page, "Player controls");
        Picture(controls, lite);
        Transport(controls, lite);
        Playlists(controls, lite);
        lite.playerControls = controls.SceneObject;
        lite.playerAbsentNotice = PlayerAbsence.Notice(page, Left, Top, LeftWidth, VideoHeight);
        host.SetActive(true);
    }

    static void Picture(RectTransform page, MediaPlayerLiteUI lite)
    {
        Well(page, "Picture", Left, Top, LeftWidth, VideoHeight);
        var screen = Primitives.Create(PrimitiveType.Quad);
        screen.Name = "Video screen";
        screen.Transform.Position = World(Left + LeftWidth / 2, Top + VideoHeight / 2, 0.01f);
        screen.Transform.LocalScale = new Vector3((LeftWidth - S) * UnitsPerPixel, (VideoHeight - S) * UnitsPerPixel, 1);
        // With the page's own queue and in front of it, so the panel never covers the picture.
        var material = new Material(VideoUnlitShader.Get()) { Name = "Lite video", RenderQueue = RenderQueues.Transparent };
        var renderer = screen.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = material;
        renderer.SortingOrder = 10;
        lite.videoPlayerObject = material;
        lite.videoScreen = screen;

        var barTop = Top + VideoHeight + S;
        lite.SubtitleField = Text(ThemedTemplates.Place(page, "Subtitle line", Left, barTop + 64, LeftWidth, 28), "", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Center, semiBold: true);
        var target = Text(ThemedTemplates.Place(page, "Seek target", Left + LeftWidth / 2 - 100, barTop + MediaTemplates.BarHeight, 200, 24), "",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        lite.progressBar = MediaTemplates.SeekBar(page, Left, barTop, LeftWidth, lite.SubtitleField, target);
        lite.ProgressDurationText = Text(ThemedTemplates.Place(page, "Position", Left, barTop + MediaTemplates.BarHeight, 120, 24), "00:00",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        Text(ThemedTemplates.Place(page, "Buffered heading", Left + 88, barTop + MediaTemplates.BarHeight, 80, 24), "buffered",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        lite.BufferDurationText = Text(ThemedTemplates.Place(page, "Buffered", Left + 160, barTop + MediaTemplates.BarHeight, 120, 24), "",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        lite.totalDurationText = Text(ThemedTemplates.Place(page, "Duration", Left + LeftWidth - 120, barTop + MediaTemplates.BarHeight, 120, 24), "00:00",
            VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Right);
    }

    static void Transport(RectTransform page, MediaPlayerLiteUI lite)
    {
        var row = MediaTransport.Build(page, Left, Top + VideoHeight + 104, LeftWidth,
            new TransportActions(lite.Previous, lite.Rewind, lite.PlayMedia, lite.PauseOrPlay, lite.Forward, lite.Next, lite.setMute, lite.changeVolume));
        (lite.PrevButton, lite.NextButton, lite.muteButton, lite.volumeSlider) = (row.Previous, row.Next, row.Mute.SceneObject, row.Volume);
    }

    static void Playlists(RectTransform page, MediaPlayerLiteUI lite)
    {
        Heading(page, "Playlist", Right, Top, RightWidth);
        VYXUIPrimaryButtonTemplate.Create(page, "Load the playlist", Right, Top + 32, RightWidth, Icons.Grid).OnClick.Bind(lite.PrepareList);
        var list = Well(page, "Playlist items", Right, Top + 32 + 64, RightWidth, 9 * 28 + 2 * S);
        for (var i = 0; i < MediaCatalogue.Lite.Count; i++)
            Text(ThemedTemplates.Place(list, "Item " + (i + 1), 2 * S, S + i * 28, RightWidth - 4 * S, 28), $"{i + 1}.  {MediaCatalogue.Lite[i].Title}",
                VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        var y = Top + 32 + 64 + 9 * 28 + 2 * S + 2 * S;
        VYXUIPrimaryButtonTemplate.Create(page, "One clip", Right, y, RightWidth, Icons.Video, ThemedLook.Surface).OnClick.Bind(lite.PrepareSingle);
        var shuffle = BasicTemplates.Toggle(page, "Shuffled", "In order", Right, y + 64, RightWidth);
        shuffle.OnValueChanged.Bind(lite.OnShuffleChange);
        lite.Shuffle = shuffle;
        lite.LogTextfield = MediaTransport.LogLine(page, Right, y + 136, RightWidth);
    }
}
