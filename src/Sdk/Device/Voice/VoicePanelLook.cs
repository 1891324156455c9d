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
    public const float Step = 8;
    public const float Radius = 24;

    public const float TitleSize = 26;
    public const float BodySize = 20;
    public const float SmallSize = 16;

    public const float ButtonWidth = 152;
    public const float ButtonHeight = 48;
    public const float IconSize = 32;

    public static readonly Color Panel = Hex("#1C1D21");
    public static readonly Color Surface = Hex("#2E3137");
    public static readonly Color Rim = Hex("#3A3D44");
    public static readonly Color TextPrimary = Hex("#F1F2F4");
    public static readonly Color TextSecondary = Hex("#A3A8B1");
    public static readonly Color Accent = Hex("#6EA8FE");
    public static readonly Color OnAccent = Hex("#0B1526");

    /// <summary>The accent, faint: behind the microphone and the status.</summary>
    public static readonly Color AccentWash = Accent with { A = 0.16f };

    public static readonly FontAsset Regular = new("Inter");
    public static readonly FontAsset SemiBold = new("Inter", FontWeights.SemiBold);

    /// <summary>Rest, hover, press, selected and disabled tints of <paramref name="color"/>.</summary>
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
}
