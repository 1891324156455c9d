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
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        new SceneObject("Main-thread work").AddComponent<MainThreadQueue>();
        var page = Page("Lite player page", "Lite player", "Load a playlist or a single clip, then play; press the bar to seek");
        var host = new SceneObject("Lite player");
        host.SetActive(false);
        var lite = host.AddComponent<MediaPlayerLiteUI>();
        lite.onUpdateSubtitle += lite.OnUpdateSubtitle;
        lite.onPlayerError += lite.OnPlayerError;

        Picture(page, lite);
        Transport(page, lite);
        Playlists(page, lite);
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
        var y = Top + VideoHeight + 104;
        var h = VYXToolkitTheme.ControlHeight;
        var x = Left;
        VYXUIPrimaryButton Icon(string name, Icon icon, Action click)
        {
            var b = CarouselLook.IconButton<VYXUIPrimaryButton>(ThemedTemplates.Place(page, name, x, y, h, h), icon);
            b.OnClick.Bind(click);
            x += h + S;
            return b;
        }
        lite.PrevButton = Icon("Previous", Icons.ChevronLeft, lite.Previous);
        Icon("Rewind 5 s", Icons.SeekBack, lite.Rewind);
        VYXUIPrimaryButtonTemplate.Create(page, "Play", x, y, 144, Icons.Play).OnClick.Bind(lite.PlayMedia);
        x += 144 + S;
        var pause = CarouselLook.IconButton<VYXUIPrimaryButton>(ThemedTemplates.Place(page, "Pause", x, y, h, h), Icons.Pause);
        pause.OnClick.Bind(lite.PauseOrPlay);
        x += h + S;
        Icon("Forward 5 s", Icons.SeekForward, lite.Forward);
        lite.NextButton = Icon("Next", Icons.ChevronRight, lite.Next);

        var vy = y + h + S;
        var mute = VYXUIPrimaryButtonTemplate.Create(page, "Mute", Left, vy, 136, Icons.Volume, ThemedLook.Surface);
        mute.OnClick.Bind(lite.setMute);
        lite.muteButton = mute.SceneObject;
        var vx = Left + 136 + 2 * S;
        var volume = VYXSliderTemplate.Stepped(page, "Volume", vx, vy + 8, Left + LeftWidth - vx, 0, 15, 10).GetComponent<Slider>()!;
        volume.WholeNumbers = true;
        volume.OnValueChanged.Bind(lite.changeVolume);
        lite.volumeSlider = volume;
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
        lite.LogTextfield = Text(ThemedTemplates.Place(page, "Event log", Right, y + 136, RightWidth, 24), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
        lite.LogTextfield.WordWrap = true;
    }
}
