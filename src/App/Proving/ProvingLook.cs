using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>
/// The proving scene's look: calm and dark, charcoal panels, one accent, an 8-point rhythm and Inter in three
/// sizes. Canvas units are design pixels; the panel's 1280×720 fills the glasses' view at 2.4 units.
/// </summary>
internal static class ProvingLook
{
    /// <summary>
    /// Units one design pixel takes in the world. The 1.5 × 0.85 units seen at 2.4 would hold 1280 × 720 of
    /// them; 1.42 leaves each eye of a stereo pair (3.2 cm off centre) the panel's whole edge in view.
    /// </summary>
    public const float UnitsPerPixel = 1.42f / 1280;

    public const float Distance = 2.4f;

    /// <summary>The glasses' vertical field of view in degrees.</summary>
    public const float FieldOfView = 20;

    /// <summary>Half the distance between the eyes, in units (metres).</summary>
    public const float HalfEyeSeparation = 0.032f;

    public const float Step = VYXToolkitTheme.Step;
    public const float Radius = VYXToolkitTheme.RadiusPanel;

    public const float TitleSize = VYXToolkitTheme.TitleSize;
    public const float BodySize = VYXToolkitTheme.BodySize;
    public const float SmallSize = VYXToolkitTheme.SmallSize;

    public static readonly Color Background = new(0, 0, 0, 1);
    public static Color Panel => VYXToolkitTheme.Panel;
    public static Color Surface => VYXToolkitTheme.Surface;
    public static Color SurfaceHover => VYXToolkitTheme.SurfaceHover;
    public static Color SurfacePressed => VYXToolkitTheme.SurfacePressed;
    public static Color TextPrimary => VYXToolkitTheme.TextPrimary;
    public static Color TextSecondary => VYXToolkitTheme.TextSecondary;
    public static Color Accent => VYXToolkitTheme.Accent;
    public static Color OnAccent => VYXToolkitTheme.OnAccent;

    public static ColorBlock Tints(Color color) => VYXToolkitTheme.Tints(color);

    public static FontAsset Regular => VYXToolkitTheme.Regular;
    public static FontAsset SemiBold => VYXToolkitTheme.SemiBold;
}
