using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The measures of the popup cards and the SDK dialogue, in the toolkit's design pixels. A panel is scaled by
/// its distance so that it keeps the angular size of the 1280 × 720 page at 2.4 units: text of 20 px there
/// reads as body text at any depth.
/// </summary>
public static class PopupLook
{
    /// <summary>World units of one design pixel on the page 2.4 units away (1.5 units across 1280 px).</summary>
    public const float UnitsPerPixelAtPage = 1.5f / 1280;

    public const float PageDistance = 2.4f;

    public const float DialogueWidth = 640;
    public const float CardWidth = 560;
    public const float ToastWidth = 480;
    public const float ToastHeight = 88;

    public const float HeaderSize = 26;
    public const float ButtonWidth = 200;

    /// <summary>The icon drawn at the head of a dialogue or card, and the round wash behind it.</summary>
    public const float IconSize = 40;
    public const float IconWash = 64;

    /// <summary>The accent at a fifth of its strength: the wash behind an icon.</summary>
    public static readonly Color AccentWash = VYXToolkitTheme.Accent with { A = 0.18f };

    public static readonly Color ErrorWash = VYXToolkitTheme.Error with { A = 0.18f };

    /// <summary>A hairline just lighter than the panel, so a card stands apart from a photo behind it.</summary>
    public static readonly Color Rim = VYXToolkitTheme.Hex("#3C3F47");

    /// <summary>The scale that gives a design pixel the same angular size at <paramref name="distance"/> as on the page.</summary>
    public static float ScaleAt(float distance) => UnitsPerPixelAtPage * distance / PageDistance;
}
