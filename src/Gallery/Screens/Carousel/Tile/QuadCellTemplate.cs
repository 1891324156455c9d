using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// One carousel tile, 640 × 360 pixels: the picture on a dark mat, the players of a video, a title strip with
/// the back button and the file name, and a bar of controls over a shade at the bottom, all over the notice of a file
/// that can't be shown; the blocker and the two popups lie on top. Everything sits in the first child, which the
/// player size scales.
/// </summary>
public static class QuadCellTemplate
{
    public static QuadCell Create(Transform parent)
    {
        var root = new SceneObject("QuadCell", parent);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(TileWidth, TileHeight);
        root.AddComponent<CanvasGroup>();
        root.AddComponent<TileShape>();
        var content = ThemedTemplates.Fill(rect, "Content");
        ThemedTemplates.Plate(ThemedTemplates.Fill(content, "Mat"), Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = true;
        root.SetActive(false);
        var tile = root.AddComponent<QuadCell>();
        Media(tile, content);
        Notices(tile, content);
        var controls = ThemedTemplates.Fill(content, "Controls");
        controls.SceneObject.AddComponent<CanvasGroup>();
        controls.SceneObject.AddComponent<CentreOnly>().tile = tile;
        Title(tile, controls);
        // The video widget hides the title strip and its back button with the rest of its controls.
        if (tile.nativeVideoPlayer!.GetComponent<VYXNativeVideoPlayer>() is { } widget)
        {
            widget.BackButton = tile.new_BackButton;
            widget.NameText = tile.titleObject;
        }
        Controls(tile, controls);
        Overlays(tile, content);
        return tile;
    }

    static void Media(QuadCell tile, RectTransform content)
    {
        var photo = ThemedTemplates.Fill(content, "Photo");
        tile.imagePreview = photo.SceneObject.AddComponent<RawImage>();
        tile.imagePreview.RaycastTarget = false;
        photo.SceneObject.AddComponent<DrawnWhenLoaded>();
        // The loader shapes the picture through its fitter: without one a photo would be stretched to the tile.
        photo.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        var focus = ThemedTemplates.Fill(content, "Photo focus");
        Catcher(focus);
        var toggle = focus.SceneObject.AddComponent<Toggle>();
        toggle.OnValueChanged.Bind((Action<bool>)tile.FocusImage);
        // Head pointing has no other way to bring the hidden controls, back button included, back.
        focus.SceneObject.AddComponent<PhotoDwell>().tile = tile;
        var hover = focus.SceneObject.AddComponent<FocusUnfocus>();
        hover.OnFocus!.Bind(tile, nameof(QuadCell.OnImageHover), true);
        hover.FocusExit!.Bind(tile, nameof(QuadCell.OnImageHover), false);
        tile.imageFocusButton = focus.SceneObject;

        tile.nativeVideoPlayer = Player(content, "Native video player", out tile.native_ImagePreviewForVideoMedia, out tile.nativePlayerSwipeDetector);
        tile.native_aspectRatioFitter = tile.native_ImagePreviewForVideoMedia.GetComponent<AspectRatioFitter>();
        NativeVideoControlsTemplate.Attach(tile.nativeVideoPlayer);
        tile.spatialVideoPlayer = SpatialPlayer(content, tile);
        tile.spatialVideoPlayer.SetActive(false);
    }

    /// <summary>
    /// The spatial widget over the whole 16:9 tile: the still lies on its mat under the video's picture, and the swipe
    /// catcher over the picture, below the widget's bar, which sits above the tile's own controls as the native one does.
    /// </summary>
    static SceneObject SpatialPlayer(RectTransform content, QuadCell tile)
    {
        var r = Centred(content, "Spatial video player", Vector2.Zero, new Vector2(TileWidth, TileHeight));
        var widget = SpatialVideoPlayerTemplate.Create(r, onTile: true);
        var max = widget.MaxPlayer!.Transform;
        var still = ThemedTemplates.Fill((RectTransform)max, "Preview");
        still.SetAsFirstSibling();
        tile.spatial_ImagePreviewForVideoMedia = still.SceneObject.AddComponent<RawImage>();
        tile.spatial_ImagePreviewForVideoMedia.RaycastTarget = false;
        still.SceneObject.AddComponent<DrawnWhenLoaded>();
        still.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        var detector = ThemedTemplates.Fill((RectTransform)max, "Swipes");
        Catcher(detector);
        detector.SceneObject.AddComponent<VideoPlayerSwipeDetector>();
        if (widget.MaxPlayerControls is { } bar)
        {
            detector.SiblingIndex = bar.Transform.SiblingIndex;
            var h = VYXToolkitTheme.ControlHeight;
            ((RectTransform)bar.Transform).AnchoredPosition = new Vector2(0, -TileHeight / 2 + Bar + 2 * S + h / 2 + S);
        }
        tile.spatialPlayerSwipeDetector = detector.SceneObject;
        return r.SceneObject;
    }

    /// <summary>A player's object with its thumbnail under the video and a swipe catcher over it.</summary>
    static SceneObject Player(RectTransform content, string name, out RawImage preview, out SceneObject swipes)
    {
        var player = ThemedTemplates.Fill(content, name);
        var still = ThemedTemplates.Fill(player, "Preview");
        preview = still.SceneObject.AddComponent<RawImage>();
        preview.RaycastTarget = false;
        still.SceneObject.AddComponent<DrawnWhenLoaded>();
        still.SceneObject.AddComponent<AspectRatioFitter>().Mode = AspectRatioFitter.AspectMode.FitInParent;
        var detector = ThemedTemplates.Fill(player, "Swipes");
        Catcher(detector);
        detector.SceneObject.AddComponent<VideoPlayerSwipeDetector>();
        swipes = detector.SceneObject;
        return player.SceneObject;
    }

    static void Title(QuadCell tile, RectTransform content)
    {
        var strip = Strip(content, "Title", Bar, top: true);
        ThemedTemplates.Plate(strip, Shade, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        tile.titleObject = strip.SceneObject;
        var name = ThemedTemplates.Fill(strip, "File name");
        name.OffsetMin = new Vector2(Round + 4 * S, 0);
        name.OffsetMax = new Vector2(-2 * S, 0);
        tile.fileName = Text(name, "", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary, semiBold: true);
        var back = Side(Pinned(content, "Back", 1, new Vector2(-TileWidth / 2 + 2 * S + Round / 2, -Bar / 2), new Vector2(Round)));
        var button = IconButton<VYXUISecondaryButton>(back, Icons.Back);
        button.onSelect.Bind(tile.Back);
        tile.backButton = button;
        tile.new_BackButton = back.SceneObject;
        var index = ThemedTemplates.Fill(content, "Index");
        tile.text = Text(index, "", VYXToolkitTheme.TitleSize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
    }

    /// <summary>The bar along the bottom: the shade of a photo's controls, the details and delete buttons, which come and go
    /// with the back button (a video shows them over its own controls), and the screen size.</summary>
    static void Controls(QuadCell tile, RectTransform content)
    {
        var shade = Strip(content, "Shade", Bar + 2 * S, top: false);
        ThemedTemplates.Plate(shade, Shade, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        tile.bottomGradient = shade.SceneObject;
        var h = VYXToolkitTheme.ControlHeight;
        var y = (Bar + 2 * S) / 2;
        var details = Side(Pinned(content, "Details", 0, new Vector2(-TileWidth / 2 + 2 * S + 64, y), new Vector2(128, h)));
        tile.showDetailsButton = IconButton<VYXUITertiaryButton>(details, Icons.Info, "Details");
        tile.showDetailsButton.onValueChanged.Bind(tile.OnShowDetailButton);
        var delete = Side(Pinned(content, "Delete", 0, new Vector2(-TileWidth / 2 + 3 * S + 128 + 64, y), new Vector2(128, h)));
        tile.deleteButton = IconButton<VYXUITertiaryButton>(delete, Icons.Delete, "Delete");
        tile.deleteButton.onValueChanged.Bind(tile.OnDeleteButton);
        // The hint shows while the pointer rests on the details button, and goes with it.
        var tip = ThemedTemplates.Place(details, "Details hint", 0, -(32 + S), 128, 32);
        // On a plate of its own: the hint lies over the picture, which may be as light as the text.
        ThemedTemplates.Plate(tip, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        Text(tip, "See details", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.Center).RaycastTarget = false;
        tile.infoTooltip = tip.SceneObject;
        tip.SceneObject.SetActive(false);
        ScreenSize(tile, content, y);
        foreach (var control in (ReadOnlySpan<SceneObject?>)[details.SceneObject, delete.SceneObject, tile.new_BackButton, tile.screenSizeButton])
            if (control is not null) Holds(tile, control);
        var tooltip = details.SceneObject.AddComponent<TooltipHandler>();
        tooltip.toolTipHolder = tip.SceneObject;
        var relay = details.SceneObject.GetComponent<FocusUnfocus>()!;
        relay.OnFocus!.Bind(tooltip.Enter);
        relay.FocusExit!.Bind(tooltip.Exit);
        foreach (var button in (ReadOnlySpan<SceneObject>)[details.SceneObject, delete.SceneObject])
        {
            var reveal = content.SceneObject.AddComponent<ShownWith>();
            reveal.leader = tile.new_BackButton;
            reveal.follower = button;
        }
    }

    /// <summary>Moves a control placed from the 16:9 tile's middle to the nearer side edge, so it keeps its place in
    /// the corner when a panorama widens the tile.</summary>
    static RectTransform Side(RectTransform r)
    {
        var x = r.AnchoredPosition.X;
        if (x == 0) return r;
        r.AnchorMin = r.AnchorMax = new Vector2(x < 0 ? 0 : 1, r.AnchorMin.Y);
        r.AnchoredPosition = new Vector2(x < 0 ? x + TileWidth / 2 : x - TileWidth / 2, r.AnchoredPosition.Y);
        return r;
    }

    /// <summary>A photo's controls stay while the pointer rests on <paramref name="control"/>.</summary>
    static void Holds(QuadCell tile, SceneObject control)
    {
        var hover = control.AddComponent<FocusUnfocus>();
        hover.OnFocus!.Bind(tile, nameof(QuadCell.HoldControls), true);
        hover.FocusExit!.Bind(tile, nameof(QuadCell.HoldControls), false);
    }

    static void ScreenSize(QuadCell tile, RectTransform content, float y)
    {
        var h = VYXToolkitTheme.ControlHeight;
        var x = TileWidth / 2 - 2 * S - h / 2;
        var selected = Side(Pinned(content, "Size selected", 0, new Vector2(x, y), new Vector2(h + S)));
        ThemedTemplates.Plate(selected, VYXToolkitTheme.Accent, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        tile.selestedState = selected.SceneObject;
        var size = Side(Pinned(content, "Screen size", 0, new Vector2(x, y), new Vector2(h)));
        IconButton<VYXUIPrimaryButton>(size, Icons.Grid).onClick.Bind(tile.ToggleScreenSizeOptions);
        tile.screenSizeButton = size.SceneObject;
        var options = Side(Pinned(content, "Size options", 0, new Vector2(x - 80, y + h / 2 + S + 3 * 48 / 2), new Vector2(216, 3 * 48 + 2 * S)));
        ThemedTemplates.Plate(options, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusControl);
        tile.screenSizeOptions = options.SceneObject;
        (tile.largeToggle, tile.largeText) = Option(tile, options, "Large", 2, 0);
        (tile.mediumToggle, tile.mediumText) = Option(tile, options, "Medium", 1, 1);
        (tile.smallToggle, tile.smallText) = Option(tile, options, "Small", 0, 2);
        options.SceneObject.SetActive(false);
        selected.SceneObject.SetActive(false);
    }

    static (Toggle, Label) Option(QuadCell tile, RectTransform options, string name, int value, int row)
    {
        var r = ThemedTemplates.Place(options, name, S, S + row * 48, 216 - 2 * S, 48);
        Catcher(r);
        var toggle = r.SceneObject.AddComponent<Toggle>();
        toggle.OnValueChanged.Bind(tile, nameof(QuadCell.ChangePlayerSize), value);
        ThemedTemplates.Gazeable(r.SceneObject);
        var label = Text(ThemedTemplates.Fill(r, "Label", 2 * S), name, VYXToolkitTheme.BodySize, Color.White);
        var hover = r.SceneObject.AddComponent<FocusUnfocus>();
        var colour = name switch { "Large" => nameof(QuadCell.LargeTextColor), "Medium" => nameof(QuadCell.MediumTextColor), _ => nameof(QuadCell.SmallTextColor) };
        hover.OnFocus!.Bind(tile, colour, true);
        hover.FocusExit!.Bind(tile, nameof(QuadCell.InitScreenSizeButtons));
        return (toggle, label);
    }

    /// <summary>The notices take the picture's place under the title and the controls, so a file that can't be shown can still be left or deleted.</summary>
    static void Notices(QuadCell tile, RectTransform content)
    {
        tile.errorTemplate = Notice(content, "Error", Icons.Warning, "This file can't be shown");
        tile.notSupportedError = Notice(content, "Not supported", Icons.Warning, "This kind of file isn't supported");
    }

    static void Overlays(QuadCell tile, RectTransform content)
    {
        var blocker = ThemedTemplates.Fill(content, "Input blocker");
        Catcher(blocker);
        tile.inputBlocker = blocker.SceneObject;
        tile.detailsPopUp = DetailsPopupTemplate.Create(content, blocker.SceneObject).SceneObject;
        tile.deletePopUp = DeletePopupTemplate.Create(content, blocker.SceneObject).SceneObject;
    }

    static SceneObject Notice(RectTransform content, string name, Icon icon, string text)
    {
        var r = ThemedTemplates.Fill(content, name);
        ThemedTemplates.Plate(r, Mat, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        ThemedTemplates.Icon(Centred(r, "Icon", new Vector2(0, 24), new Vector2(48)), icon, 48, VYXToolkitTheme.Error);
        Text(Centred(r, "Text", new Vector2(0, -24), new Vector2(TileWidth - 8 * S, 32)), text, VYXToolkitTheme.BodySize, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
