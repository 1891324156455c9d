using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The older gallery's measures, in canvas pixels of the same 1280 × 720 page as the gallery's: the bar along the
/// top, below it the window area with a slim scroll bar on the right, rows of six square tiles 8 px apart.
/// </summary>
public static class OlderLook
{
    public static float S => VYXToolkitTheme.Step;

    public const int Columns = 6;

    public const float ScrollBarWidth = 8;

    public static float AreaWidth => GalleryLook.PageWidth - 2 * GalleryLook.Margin;

    public static float ListWidth => AreaWidth - ScrollBarWidth - 2 * S;

    public static int Gap => (int)S;

    /// <summary>Six tiles and five gaps across the list.</summary>
    public static int Tile => (int)MathF.Floor((ListWidth - (Columns - 1) * Gap) / Columns);

    public static int RowHeight => Tile;

    /// <summary>The corner radius of a media tile, its picture, its hover and its selection wash.</summary>
    public const float TileRadius = 8;

    /// <summary>The corner radius of a folder tile's picture frame.</summary>
    public const float FolderRadius = 12;

    /// <summary>
    /// Rounds the corners of the square picture inside <paramref name="frame"/> by painting them in the page's colour,
    /// which is what lies behind every tile. Drawn above the picture; takes no rays.
    /// </summary>
    public static void Corners(RectTransform frame, float radius)
    {
        var corners = ThemedTemplates.Fill(frame, "Corners").SceneObject.AddComponent<Image>();
        corners.Sprite = RoundedRectSprite.Cutout((int)radius);
        corners.Type = Image.ImageType.Sliced;
        corners.Color = VYXToolkitTheme.Panel;
        corners.RaycastTarget = false;
    }

    /// <summary>Row views the vertical list keeps: more than a screen, and at least ten, since paging goes on once the tenth row is filled.</summary>
    public const int RowRing = 12;

    public const int FolderColumns = 4;

    public static float FolderWidth => MathF.Floor((ListWidth - (FolderColumns - 1) * 2 * S) / FolderColumns);

    public static float FolderPictureHeight => MathF.Round(FolderWidth * 0.62f);

    public static float FolderHeight => FolderPictureHeight + 64;
}
