namespace Vyx.Engine;

/// <summary>What the device says of its battery; a desktop without one reports <see cref="Unknown"/>.</summary>
public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}
