namespace VYXSDK;

/// <summary>Which button and press kind trigger each action; the controller sources ask this.</summary>
public interface IControllerKeyBinding
{
    VYXActionEventMapperDigitalSelect GetSelectBinding();

    VYXActionEventMapperDigital GetMenuBinding();

    VYXActionEventMapperDigital GetHomeBinding();

    VYXActionEventMapperDigital GetBackBinding();

    VYXActionEventMapperDigital GetRecenterBinding();

    VYXActionEventMapperDigital GetVoiceTriggerBinding();

    VYXActionEventMapperDual GetManipulationBinding();

    VYXActionEventMapperDigitalFn GetFn1Binding();

    VYXActionEventMapperDigitalFn GetFn2Binding();

    VYXActionEventMapperDigital GetVoiceBinding();
}
