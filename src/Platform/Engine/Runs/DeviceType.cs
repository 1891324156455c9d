namespace Vyx.Engine;

/// <summary>The kind of device the program believes it runs on.</summary>
public enum DeviceType
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
