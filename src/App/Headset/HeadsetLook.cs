using Vyx.Engine;

namespace Vyx.App;

/// <summary>The headset scene's sizes and colours, from the program's look. Canvas units are design pixels.</summary>
internal static class HeadsetLook
{
    /// <summary>Units one design pixel takes 2.4 units away: 1280 of them span the glasses' 1.5 units there.</summary>
    public const float UnitsPerPixel = ProvingLook.UnitsPerPixel;

    public const float TitleSize = ProvingLook.TitleSize;
    public const float BodySize = ProvingLook.BodySize;
    public const float SmallSize = ProvingLook.SmallSize;
    public const float Step = ProvingLook.Step;
    public const float Radius = ProvingLook.Radius;

    public static Color Panel => ProvingLook.Panel;
    public static Color Surface => ProvingLook.Surface;
    public static Color TextPrimary => ProvingLook.TextPrimary;
    public static Color TextSecondary => ProvingLook.TextSecondary;
    public static Color Accent => ProvingLook.Accent;

    /// <summary>The second colour of the props, warm against the accent's blue.</summary>
    public static readonly Color Warm = new(0.93f, 0.62f, 0.36f);

    public static FontAsset Regular => ProvingLook.Regular;
    public static FontAsset SemiBold => ProvingLook.SemiBold;

    /// <summary>Design pixels keep their apparent size at any distance: the scale grows with it.</summary>
    public static float ScaleAt(float distance) => UnitsPerPixel * distance / 2.4f;
}
