/*
 * Assembles a media tile from back to front and gives its MediaUI the parts that change with the
 * record. Sibling order is drawing order, so moving a block changes what covers what: plate,
 * masked frame, selection wash, check, hover tint. The graphics laid over the plate are made deaf
 * to the pointer, which leaves the plate to catch it for the button on the same object.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>
/// A media tile: a charcoal square with a photo mark until its thumbnail covers it, a play mark on a dark disc for
/// a video, and when selected an accent wash with a check in the corner. Its own object takes the pointer; hover
/// lightens it.
/// </summary>
public static class MediaTileTemplate
{
    public static SceneObject Build(Transform parent)
    {
        var size = Tile;
        var r = ThemedTemplates.Place(parent, "Media tile", 0, 0, size, size);
        var plate = ThemedTemplates.Plate(r, GalleryLook.Placeholder, TileRadius);
        var tile = r.SceneObject.AddComponent<MediaUI>();

        var frame = ThemedTemplates.Fill(r, "Frame");
        frame.SceneObject.AddComponent<RectMask2D>();
        Quiet(ThemedTemplates.Icon(GalleryLook.Centred(frame, "Mark", Vector2.Zero, new Vector2(32)), Icons.Photo, 32, VYXToolkitTheme.SurfacePressed));
        var picture = ThemedTemplates.Fill(frame, "Thumbnail");
        var raw = picture.SceneObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        raw.Color = Color.White;
        var fit = picture.SceneObject.AddComponent<AspectRatioFitter>();
        // The picture grows until it covers the frame, and the mask cuts the overhang: a 4:3
        // picture in a square of side 180 becomes 240 wide and loses 30 on each side.
        fit.Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        tile.thumbnail = raw;
        Corners(frame, TileRadius);

        var disc = GalleryLook.Centred(frame, "Play shadow", Vector2.Zero, new Vector2(48));
        disc.AnchorMin = disc.AnchorMax = new Vector2(0, 0);
        disc.AnchoredPosition = new Vector2(S + 24, S + 24);
        tile.playIcon_dropShadow = Quiet(ThemedTemplates.Plate(disc, GalleryLook.BadgeShade, 24));
        // A child of the disc, so it shows only while both are active; MediaUI.SetMediaData
        // switches the two together.
        tile.playIcon = Quiet(ThemedTemplates.Icon(GalleryLook.Centred(disc, "Play", new Vector2(2, 0), new Vector2(24)), Icons.Play, 24, VYXToolkitTheme.TextPrimary));
        disc.SceneObject.SetActive(false);

        var wash = ThemedTemplates.Fill(r, "Selection overlay");
        Quiet(ThemedTemplates.Plate(wash, VYXToolkitTheme.Accent with { A = 0.32f }, TileRadius));
        wash.SceneObject.SetActive(false);
        tile.selectionOverlay = wash.SceneObject;
        var mark = GalleryLook.Centred(r, "Selection mark", Vector2.Zero, new Vector2(32));
        mark.AnchorMin = mark.AnchorMax = new Vector2(1, 1);
        // Anchored to the top right, so both offsets are negative; 16 is half the mark, which
        // leaves a gap of S to each edge.
        mark.AnchoredPosition = new Vector2(-S - 16, -S - 16);
        Quiet(ThemedTemplates.Plate(mark, VYXToolkitTheme.Accent, 16));
        Quiet(ThemedTemplates.Icon(GalleryLook.Centred(mark, "Check", Vector2.Zero, new Vector2(20)), Icons.Check, 20, VYXToolkitTheme.OnAccent));
        mark.SceneObject.SetActive(false);
        tile.selectionImage = mark.SceneObject;

        var hover = ThemedTemplates.Fill(r, "Hover");
        var tint = Quiet(ThemedTemplates.Plate(hover, Color.White, TileRadius));
        var button = r.SceneObject.AddComponent<Button>();
        button.TargetGraphic = tint;
        button.Transition = Selectable.TransitionKind.ColorTint;
        var c = ColorBlock.Default;
        // The tint plate is white and takes its opacity from these colours: alpha 0 hides it at
        // rest, 0.14 shows it on hover and 0.24 on a press.
        c.NormalColor = c.SelectedColor = c.DisabledColor = new Color(1, 1, 1, 0);
        c.HighlightedColor = new Color(1, 1, 1, 0.14f);
        c.PressedColor = new Color(1, 1, 1, 0.24f);
        c.FadeDuration = VYXToolkitTheme.LookFade;
        button.Colors = c;
        plate.RaycastTarget = true;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>
    /// Returns the graphic it was given, in its own type, so a call can wrap a builder inside an
    /// assignment.
    /// </summary>
    static T Quiet<T>(T graphic) where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }
}
