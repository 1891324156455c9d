using Vyx.Engine;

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

    public const float Step = 8;
    public const float Radius = 24;

    public const float TitleSize = 32;
    public const float BodySize = 20;
    public const float SmallSize = 16;

    public static readonly Color Background = new(0, 0, 0, 1);
    public static readonly Color Panel = Hex("#1C1D21");
    public static readonly Color Surface = Hex("#26282D");
    public static readonly Color SurfaceHover = Hex("#30333A");
    public static readonly Color SurfacePressed = Hex("#3A3E46");
    public static readonly Color TextPrimary = Hex("#F1F2F4");
    public static readonly Color TextSecondary = Hex("#A3A8B1");
    public static readonly Color Accent = Hex("#6EA8FE");
    public static readonly Color OnAccent = Hex("#0B1526");

    /// <summary>Rest, hover, press, selected and disabled tints of <paramref name="color"/>: lighter, darker, the same, and faded.</summary>
    public static ColorBlock Tints(Color color) => new()
    {
        NormalColor = color,
        HighlightedColor = Color.Lerp(color, Color.White, 0.3f),
        PressedColor = Color.Lerp(color, Color.Black, 0.25f),
        SelectedColor = color,
        DisabledColor = color with { A = 0.35f },
        ColorMultiplier = 1,
        FadeDuration = 0.08f,
    };

    static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);

    public static readonly FontAsset Regular = new("Inter");
    public static readonly FontAsset SemiBold = new("Inter", FontWeights.SemiBold);
}
