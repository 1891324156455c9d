using System.Numerics;
using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.Media;

/// <summary>The media samples' templates: a catalogue row, a playlist title line, the seek bar and the alert.</summary>
public static class MediaTemplates
{
    public const float RowHeight = 64, TitleHeight = 32, BarHeight = 40, Track = 8;

    /// <summary>A media sample's scene head: the SDK root, the dark toolkit, the main-thread queue the player reports
    /// through, and the titled page.</summary>
    public static RectTransform OpenPage(string name, string title, string line)
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        new SceneObject("Main-thread work").AddComponent<MainThreadQueue>();
        return Page(name, title, line);
    }

    /// <summary>A catalogue row: the title and kind, an add/remove toggle (plus, then check) and a play button.</summary>
    public static Template Row(float width) => new("Catalogue row", () =>
    {
        var r = ThemedTemplates.Place(null!, "Catalogue row", 0, 0, width, RowHeight);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        r.SceneObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var title = Text(ThemedTemplates.Place(r, "Title", 2 * S, S, width - 20 * S, RowHeight - 2 * S), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary);
        title.WordWrap = true;
        var row = r.SceneObject.AddComponent<MediaItemUI>();
        row.itemTitle = title;

        var size = RowHeight - 2 * S;
        var toggleRect = ThemedTemplates.Place(r, "Add to playlist", width - 2 * (size + S), S, size, size);
        // White: the toggle's tint gives the plate its colours.
        var plate = ThemedTemplates.Plate(toggleRect, Color.White, VYXToolkitTheme.RadiusControl);
        Centred(toggleRect, "Add", Icons.Plus, VYXToolkitTheme.TextPrimary);
        Centred(toggleRect, "Added", Icons.Check, VYXToolkitTheme.Accent).SetActive(false);
        var toggle = toggleRect.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = plate;
        toggle.Colors = Tint();
        toggle.OnValueChanged.Bind(row.PlaylistItemToggle);
        ThemedTemplates.Gazeable(toggleRect.SceneObject);
        row.Addremove = toggle;

        var playRect = ThemedTemplates.Place(r, "Play item", width - size - S, S, size, size);
        var play = CarouselLook.IconButton<VYXUIPrimaryButton>(playRect, Icons.Play, null, ThemedLook.Primary);
        play.OnClick.Bind(row.PlayItemToPlaylist);
        return r.SceneObject;
    });

    /// <summary>A line of the current playlist: one title.</summary>
    public static Template TitleLine(float width) => new("Playlist line", () =>
    {
        var r = ThemedTemplates.Place(null!, "Playlist line", 0, 0, width, TitleHeight);
        r.SceneObject.AddComponent<LayoutElement>().PreferredHeight = TitleHeight;
        ThemedTemplates.Icon(ThemedTemplates.Place(r, "Mark", S, (TitleHeight - 16) / 2, 16, 16), Icons.Video, 16, VYXToolkitTheme.TextSecondary);
        Text(ThemedTemplates.Place(r, "Title", 4 * S, 0, width - 5 * S, TitleHeight), "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextPrimary);
        return r.SceneObject;
    });

    /// <summary>The seek bar: a track that takes the pointer, the buffered and played fills on it, the subtitle line
    /// over the picture and the seek target's label.</summary>
    public static VideoProgressBar SeekBar(Transform parent, float x, float y, float width, Label subtitle, Label target)
    {
        var r = ThemedTemplates.Place(parent, "Seek bar", x, y, width, BarHeight);
        var catcher = r.SceneObject.AddComponent<Image>();
        catcher.Color = new Color(0, 0, 0, 0);
        var track = ThemedTemplates.Place(r, "Track", 0, (BarHeight - Track) / 2, width, Track);
        ThemedTemplates.Plate(track, VYXToolkitTheme.Surface, Track / 2).RaycastTarget = false;
        var buffer = Fill(track, "Buffered", VYXToolkitTheme.SurfacePressed);
        var progress = Fill(track, "Played", VYXToolkitTheme.Accent);
        var bar = r.SceneObject.AddComponent<VideoProgressBar>();
        (bar.progressBar, bar.bufferBar, bar.subtitle, bar.Progress) = (progress, buffer, subtitle, target);
        r.SceneObject.AddComponent<VYXDraggable>();
        return bar;
    }

    /// <summary>The alert: a panel with the child "Message", hidden until shown.</summary>
    public static SceneObject Alert(Transform parent, float x, float y, float width)
    {
        var r = ThemedTemplates.Place(parent, "Alert", x, y, width, 88);
        ThemedTemplates.Plate(r, VYXToolkitTheme.SurfacePressed, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        ThemedTemplates.Icon(ThemedTemplates.Place(r, "Icon", 3 * S, (88 - VYXToolkitTheme.IconSize) / 2, VYXToolkitTheme.IconSize, VYXToolkitTheme.IconSize),
            Icons.Warning, VYXToolkitTheme.IconSize, VYXToolkitTheme.Error);
        var message = Text(ThemedTemplates.Place(r, "Message", 8 * S, 0, width - 11 * S, 88), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary);
        message.WordWrap = true;
        return r.SceneObject;
    }

    static Image Fill(RectTransform track, string name, Color color)
    {
        var f = ThemedTemplates.Fill(track, name);
        var image = f.SceneObject.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get((int)(Track / 2));
        image.Color = color;
        image.Type = Image.ImageType.Filled;
        image.Method = Image.FillMethod.Horizontal;
        image.FillAmount = 0;
        image.RaycastTarget = false;
        return image;
    }

    static SceneObject Centred(RectTransform parent, string name, Icon icon, Color color)
    {
        var r = CarouselLook.Centred(parent, name, Vector2.Zero, new Vector2(VYXToolkitTheme.IconSize));
        ThemedTemplates.Icon(r, icon, VYXToolkitTheme.IconSize, color);
        return r.SceneObject;
    }

    /// <summary>The theme's looks as an engine tint: rest, hover, press, disabled.</summary>
    public static ColorBlock Tint() => new()
    {
        NormalColor = VYXToolkitTheme.SurfaceHover,
        HighlightedColor = VYXToolkitTheme.SurfacePressed,
        PressedColor = VYXToolkitTheme.Accent,
        SelectedColor = VYXToolkitTheme.SurfaceHover,
        DisabledColor = VYXToolkitTheme.DisabledPlate,
        ColorMultiplier = 1,
        FadeDuration = VYXToolkitTheme.LookFade,
    };
}
