namespace Vyx.Engine;

public enum AxisSource : byte
{
    /// <summary>-1 while the negative key is held, +1 for the positive one, 0 for both or neither.</summary>
    Keys,
    MouseX,
    MouseY,
    /// <summary>The vertical wheel.</summary>
    Wheel,
    /// <summary>A pad axis: <see cref="AxisBinding.Pad"/> -1 takes the strongest of all pads.</summary>
    Pad,
}

/// <summary>
/// One source of a named axis. Keys give -1, 0 or 1; the mouse gives pixels moved and the wheel notches
/// turned this frame; both are multiplied by <see cref="Sensitivity"/>. Pad values under
/// <see cref="DeadZone"/> read 0 and the rest are rescaled to start from 0.
/// </summary>
public sealed record AxisBinding(string Name, AxisSource Source)
{
    public Key Negative { get; init; }
    public Key Positive { get; init; }
    public Key AltNegative { get; init; }
    public Key AltPositive { get; init; }
    public int Pad { get; init; } = -1;
    public PadAxis PadAxis { get; init; }
    public float DeadZone { get; init; }
    public float Sensitivity { get; init; } = 1f;
    public bool Invert { get; init; }

    public static AxisBinding ForKeys(string name, Key negative, Key positive, Key altNegative = Key.None, Key altPositive = Key.None) =>
        new(name, AxisSource.Keys) { Negative = negative, Positive = positive, AltNegative = altNegative, AltPositive = altPositive };

    public static AxisBinding ForPad(string name, PadAxis axis, float deadZone = 0.19f, bool invert = false) =>
        new(name, AxisSource.Pad) { PadAxis = axis, DeadZone = deadZone, Invert = invert };
}
