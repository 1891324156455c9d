namespace Vyx.Engine;

/// <summary>Spins every particle about the view axis while switched on: <see cref="Z"/> radians a second.</summary>
public sealed class RotationBySpeedModule
{
    public bool Enabled { get; set; }

    /// <summary>Radians a second about the view axis, the same for every particle.</summary>
    public float Z { get; set; }
}
