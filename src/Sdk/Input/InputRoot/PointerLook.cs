using Vyx.Engine;

namespace VYXSDK;

/// <summary>The colours and sizes of the cursor and the laser: white on a dark halo, the accent for hover, press
/// and the dwell ring.</summary>
public static class PointerLook
{
    public static readonly Color Accent = new(0.35f, 0.62f, 1f);
    public static readonly Color Dot = new(0.97f, 0.97f, 0.97f);
    public static readonly Color Halo = new(0, 0, 0, 0.35f);
    public static readonly Color Outline = new(0.08f, 0.09f, 0.11f, 0.9f);
    public static readonly Color Disabled = new(0.55f, 0.56f, 0.6f, 0.8f);

    /// <summary>Metres per canvas unit of the cursor's canvas: 100 units are a centimetre.</summary>
    public const float CursorUnit = 0.0001f;

    /// <summary>Diameters in cursor units; the dot is 1.2 cm, about a third of a degree at 2 m. The dwell ring
    /// (<see cref="RingSize"/> across, <see cref="RingThickness"/> wide) leaves a gap outside the hover ring.</summary>
    public const float DotSize = 120, OutlineSize = 136, HaloSize = 200, HoverSize = 200, RingSize = 304, RingThickness = 34;

    /// <summary>How far the cursor's face sits in front of the surface it lies on, metres.</summary>
    public const float Lift = 0.002f;

    /// <summary>The laser's width at its far end, metres; it starts at 0, since it leaves from the eye.</summary>
    public const float LaserWidth = 0.004f;
}
