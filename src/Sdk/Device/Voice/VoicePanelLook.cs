using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The voice panel's look, in the house style: calm and dark, a charcoal rounded panel, one accent, an 8-point
/// rhythm and Inter in three sizes. Sizes are canvas units; at 2 units ahead the 560 × 304 panel takes a bit
/// over half of the glasses' view, and a canvas unit is about 1.3 pixels at 1280 × 720.
/// </summary>
public static class VoicePanelLook
{
    public const float UnitsPerPixel = 0.00125f;

    public const float Width = 560;
    public const float Height = 304;
    public const float Step = VYXToolkitTheme.Step;
    public const float Radius = VYXToolkitTheme.RadiusPanel;

    public const float TitleSize = 26;
    public const float BodySize = VYXToolkitTheme.BodySize;
    public const float SmallSize = VYXToolkitTheme.SmallSize;

    public const float ButtonWidth = 152;
    public const float ButtonHeight = 48;
    public const float IconSize = 32;

    public static Color Panel => VYXToolkitTheme.Panel;
    public static Color Surface => VYXToolkitTheme.Surface;
    public static readonly Color Rim = VYXToolkitTheme.Hex("#3A3D44");
    public static Color TextPrimary => VYXToolkitTheme.TextPrimary;
    public static Color TextSecondary => VYXToolkitTheme.TextSecondary;
    public static Color Accent => VYXToolkitTheme.Accent;
    public static Color OnAccent => VYXToolkitTheme.OnAccent;

    /// <summary>The accent, faint: behind the microphone and the status.</summary>
    public static readonly Color AccentWash = Accent with { A = 0.16f };

    public static FontAsset Regular => VYXToolkitTheme.Regular;
    public static FontAsset SemiBold => VYXToolkitTheme.SemiBold;

    public static ColorBlock Tints(Color color) => VYXToolkitTheme.Tints(color);

}
