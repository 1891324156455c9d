using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The toolkit's one look: calm and dark, charcoal rounded panels, one accent, an 8-point rhythm, Inter in
/// three sizes and the line icons. Sizes are canvas pixels of a 1280 × 720 page, which fills the glasses'
/// view at 2.4 units; every themed template takes its colours and measures from here.
/// </summary>
public static class VYXToolkitTheme
{
    public const float Step = 8;
    public const float RadiusPanel = 24;
    public const float RadiusControl = 16;

    public const float ControlHeight = 56;
    public const float IconSize = 24;

    public const float TitleSize = 32;
    public const float BodySize = 20;
    public const float SmallSize = 16;

    /// <summary>Seconds of a look's change; presses and appearances take a little longer to read.</summary>
    public const float LookFade = 0.12f;
    public const float PressTime = 0.22f;
    public const float AppearTime = 0.25f;

    public static readonly Color Panel = Hex("#1C1D21");

    /// <summary>Recessed areas inside a panel: the wells that lists scroll in.</summary>
    public static readonly Color Well = Hex("#141518");
    public static readonly Color Surface = Hex("#2A2C32");
    public static readonly Color SurfaceHover = Hex("#383B43");
    public static readonly Color SurfacePressed = Hex("#474B55");
    public static readonly Color TextPrimary = Hex("#F1F2F4");
    public static readonly Color TextSecondary = Hex("#A3A8B1");
    public static readonly Color Accent = Hex("#6EA8FE");
    public static readonly Color AccentHover = Hex("#93BEFF");
    public static readonly Color AccentPressed = Hex("#4D86DB");
    public static readonly Color OnAccent = Hex("#0B1526");
    public static readonly Color Error = Hex("#F2777A");

    /// <summary>What dims a page under a dialogue (on the glasses, where black is clear, it fades the page).</summary>
    public static readonly Color Scrim = Hex("#000000") with { A = 0.55f };

    /// <summary>The disabled looks: a flat grey plate and dim text, the same values the colour set starts with.</summary>
    public static readonly Color DisabledPlate = Hex("#3A3B3F");
    public static readonly Color DisabledText = Hex("#727272");

    public static readonly FontAsset Regular = new("Inter");
    public static readonly FontAsset SemiBold = new("Inter", FontWeights.SemiBold);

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

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex, nameof(hex));
}
