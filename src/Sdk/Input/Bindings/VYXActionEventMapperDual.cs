namespace VYXSDK;

/// <summary>The manipulation button and what turns the manipulated object.</summary>
public sealed class VYXActionEventMapperDual
{
    public DigitalEvents ControllerButton;
    public Movement3DOF RotationSource;
}
