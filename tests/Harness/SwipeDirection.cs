namespace Vyx.Harness;

/// <summary>Which way a finger moves on the controller's trackpad.</summary>
public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
