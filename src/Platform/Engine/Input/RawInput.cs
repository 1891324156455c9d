using System.Numerics;

namespace Vyx.Engine;

internal enum RawKind : byte
{
    KeyDown,
    KeyUp,
    Command,
    Composition,
    MouseMove,
    MouseButton,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
    PadConnected,
    PadDisconnected,
    PadButton,
    PadAxis,
    Gyro,
    GyroSupported,
    ReleaseAll,
}

/// <summary>One event as a back end reported it, waiting for the next frame's latch.</summary>
internal struct RawInput
{
    public RawKind Kind;
    public Key Key;
    public char Character;
    public KeyModifiers Modifiers;
    public bool Flag;
    public int A, B;
    public float F;
    public Vector2 V, W;
    public Vector3 Rate;
    public Quaternion Q;
    public string? Text;
}
