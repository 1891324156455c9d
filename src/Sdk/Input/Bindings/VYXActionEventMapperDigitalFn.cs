namespace VYXSDK;

/// <summary>A button and a press kind for the two function actions.</summary>
public sealed class VYXActionEventMapperDigitalFn
{
    public DigitalEvents ControllerButton;
    public DigitalButtonState ControllerButtonState;
}
