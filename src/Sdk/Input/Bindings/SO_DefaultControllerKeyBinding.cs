/*
 * Holds one record per action and hands out that very record through the matching getter.
 * VYXControllerKeyBinding saves by copying values into these records in place, so whoever already
 * holds one sees the new button without asking again.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The default bindings, shared by reference. Changes live in memory only, for the run.</summary>
public class SO_DefaultControllerKeyBinding : DataAsset, IControllerKeyBinding
{
    /// <summary>
    /// Starting with a record in each field keeps the field-by-field copies from meeting null. An
    /// untouched record names DigitalEvents.None and, where it has a press kind, SingleClick, since
    /// both are 0.
    /// </summary>
    public VYXActionEventMapperDigitalSelect Select = new();
    public VYXActionEventMapperDigital Menu = new();
    public VYXActionEventMapperDigital Home = new();
    public VYXActionEventMapperDigital Back = new();
    public VYXActionEventMapperDigital Recenter = new();
    public VYXActionEventMapperDigital VoiceTrigger = new();
    public VYXActionEventMapperDigital IPDCalibration = new();
    public VYXActionEventMapperDual Manipulation = new();
    public VYXActionEventMapperDigitalFn fn1 = new();
    public VYXActionEventMapperDigitalFn fn2 = new();
    public VYXActionEventMapperDigital Voice = new();

    public VYXActionEventMapperDigitalSelect GetSelectBinding() => Select;

    public VYXActionEventMapperDigital GetMenuBinding() => Menu;

    public VYXActionEventMapperDigital GetHomeBinding() => Home;

    public VYXActionEventMapperDigital GetBackBinding() => Back;

    public VYXActionEventMapperDigital GetRecenterBinding() => Recenter;

    public VYXActionEventMapperDigital GetVoiceTriggerBinding() => VoiceTrigger;

    /// <summary>
    /// Not part of IControllerKeyBinding, so a caller needs the concrete type to reach it.
    /// </summary>
    public VYXActionEventMapperDigital GetIPDCalibrationBinding() => IPDCalibration;

    public VYXActionEventMapperDual GetManipulationBinding() => Manipulation;

    public VYXActionEventMapperDigitalFn GetFn1Binding() => fn1;

    public VYXActionEventMapperDigitalFn GetFn2Binding() => fn2;

    public VYXActionEventMapperDigital GetVoiceBinding() => Voice;
}
