using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// The gallery page's measures, in canvas pixels of a 1280 × 720 page that all but fills the glasses' view at 2.4
/// units, and the few colours it adds to the toolkit's theme. The bar runs along the top; the grids take the
/// rest, with their step buttons in a column on the right.
/// </summary>
public static class GalleryLook
{
    public const float PageWidth = 1280, PageHeight = 720;
    /// <summary>The page takes 96 % of the view's width, so in stereo neither eye's shift cuts its edges.</summary>
    public const float UnitsPerPixel = 1.44f / 1280;
    public const float Distance = 2.4f;

    public static float S => VYXToolkitTheme.Step;

    /// <summary>Inner margin of the page.</summary>
    public const float Margin = 24;

    public const float BarTop = 16;

    public static float BarHeight => VYXToolkitTheme.ControlHeight;

    /// <summary>Where the grids begin below the bar, and their height to the page's bottom margin.</summary>
    public static float GridTop => BarTop + BarHeight + 2 * S;

    public static float GridHeight => PageHeight - GridTop - 2 * S;

    public const float ButtonColumn = 56;

    public static float GridWidth => PageWidth - 2 * Margin - ButtonColumn - 2 * S;

    /// <summary>Seven media tiles a row, square, 8 px apart: at least two whole rows in view at any scroll.</summary>
    public const int MediaColumns = 7;

    public static float MediaCell => MathF.Floor((GridWidth - (MediaColumns - 1) * S) / MediaColumns);

    public const int FolderColumns = 4;

    public static float FolderWidth => MathF.Floor((GridWidth - (FolderColumns - 1) * 2 * S) / FolderColumns);

    public static float FolderPictureHeight => MathF.Round(FolderWidth * 0.62f);

    public static float FolderHeight => FolderPictureHeight + 64;

    /// <summary>Behind a thumbnail while it loads.</summary>
    public static Color Placeholder => VYXToolkitTheme.Surface;

    public static readonly Color BadgeShade = new(0, 0, 0, 0.6f);

    public static readonly Color CoverShade = new(0.043f, 0.047f, 0.055f, 0.82f);

    /// <summary>An image that takes the pointer and draws nothing.</summary>
    public static Image Catcher(RectTransform r)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Color = new Color(0, 0, 0, 0);
        return image;
    }

    public static RectTransform Centred(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = centre;
        return r;
    }

    /// <summary>
    /// A plain button over <paramref name="r"/> whose hover and press lighten what lies below it; a dwell of the
    /// gaze or the gamepad's click presses it too.
    /// </summary>
    public static Button Highlight(RectTransform r, float radius)
    {
        var overlay = ThemedTemplates.Plate(r, Color.White, radius);
        var button = r.SceneObject.AddComponent<Button>();
        ThemedTemplates.Gazeable(r.SceneObject);
        button.TargetGraphic = overlay;
        button.Transition = Selectable.TransitionKind.ColorTint;
        var c = ColorBlock.Default;
        c.NormalColor = new Color(1, 1, 1, 0);
        c.HighlightedColor = new Color(1, 1, 1, 0.14f);
        c.PressedColor = new Color(1, 1, 1, 0.24f);
        c.SelectedColor = new Color(1, 1, 1, 0);
        c.DisabledColor = new Color(1, 1, 1, 0);
        c.FadeDuration = VYXToolkitTheme.LookFade;
        button.Colors = c;
        return button;
    }
}
