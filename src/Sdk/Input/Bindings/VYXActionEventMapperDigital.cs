namespace VYXSDK;

/// <summary>A button and a press kind: Menu, Home, Back, Recenter, VoiceTrigger, IPDCalibration, Voice.</summary>
public sealed class VYXActionEventMapperDigital
{
    public DigitalEvents ControllerButton;
    public DigitalButtonState ControllerButtonState;
}
