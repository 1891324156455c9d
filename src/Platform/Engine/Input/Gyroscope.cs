using System.Numerics;

namespace Vyx.Engine;

/// <summary>The device's gyroscope as of this frame. It reports nothing until enabled; without a sensor it stays at rest.</summary>
public sealed class Gyroscope
{
    internal Gyroscope() { }

    /// <summary>Whether the platform has a gyroscope at all.</summary>
    public bool Supported { get; internal set; }

    public bool Enabled { get; set; }

    /// <summary>The device's orientation in space.</summary>
    public Quaternion Attitude => Enabled ? attitude : Quaternion.Identity;

    /// <summary>Radians per second about the device's axes.</summary>
    public Vector3 RotationRate => Enabled ? rotationRate : Vector3.Zero;

    internal Quaternion attitude = Quaternion.Identity;
    internal Vector3 rotationRate;
}
