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

    /// <summary>Row views the vertical list keeps: more than a screen, and at least ten, since paging goes on once the tenth row is filled.</summary>
    public const int RowRing = 12;

    public const int FolderColumns = 4;

    public static float FolderWidth => MathF.Floor((ListWidth - (FolderColumns - 1) * 2 * S) / FolderColumns);

    public static float FolderPictureHeight => MathF.Round(FolderWidth * 0.62f);

    public static float FolderHeight => FolderPictureHeight + 64;
}
