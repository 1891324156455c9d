namespace VYXSDK;

/// <summary>The select button: any press kind of it selects.</summary>
public sealed class VYXActionEventMapperDigitalSelect
{
    public DigitalEvents ControllerButton;
}
