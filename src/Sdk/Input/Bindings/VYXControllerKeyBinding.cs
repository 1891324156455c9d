/*
 * Keeps working copies of the bindings, so edits here leave the assets alone until
 * SaveCotrollerData runs. Loading goes through CopyFrom and saving through the Copy overloads,
 * both into records that already exist, so a record taken from a getter stays current across
 * loads. LoadDefault and LoadCurrent overwrite unsaved edits; save first if they matter.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The bindings the controller sources match their presses against. It starts from the defaults asset when it
/// wakes; <see cref="LoadCurrent"/> and <see cref="SaveCotrollerData"/> copy from and to the current asset field
/// by field, except Voice, which always comes from and goes to the defaults asset.
/// </summary>
public sealed class VYXControllerKeyBinding : Component, IControllerKeyBinding
{
    public SO_CurrentControllerKeyBinding? currentKeyBinding;

    public VYXActionEventMapperDigitalSelect Select = new();
    public VYXActionEventMapperDigital Menu = new();
    public VYXActionEventMapperDigital Home = new();
    public VYXActionEventMapperDigital Back = new();
    public VYXActionEventMapperDigital Recenter = new();
    public VYXActionEventMapperDigital VoiceTrigger = new();
    public VYXActionEventMapperDigital IPDCalibration = new();
    public VYXActionEventMapperDual Manipulation = new();
    public VYXActionEventMapperDigitalFn Fn1 = new();
    public VYXActionEventMapperDigitalFn Fn2 = new();
    public VYXActionEventMapperDigital Voice = new();

    public SO_CurrentControllerKeyBinding? GetCurrentKeyBinding => currentKeyBinding;

    /// <summary>
    /// Bindings stored in the current asset are not picked up here; that takes a call to
    /// LoadCurrent.
    /// </summary>
    protected override void OnWake() => LoadDefault();

    /// <summary>Copies the defaults asset of the current asset into this component's records.</summary>
    public void LoadDefault()
    {
        // Without a current asset or its defaults the records stay as they are, which right after
        // construction means DigitalEvents.None.
        var defaults = currentKeyBinding?.controllerDefaultKeyBinding;
        if (defaults is null) return;
        CopyFrom(defaults, defaults);
    }

    public void LoadCurrent()
    {
        var current = currentKeyBinding;
        if (current is null) return;
        // With Menu on App in the current asset and on Home in its defaults, Menu becomes App
        // here, while Voice takes the defaults' button. Null defaults leave Voice unchanged.
        CopyFrom(current, current.controllerDefaultKeyBinding);
    }

    public void SaveCotrollerData()
    {
        var current = currentKeyBinding;
        if (current is null) return;
        Copy(Select, current.Select);
        Copy(Menu, current.Menu);
        Copy(Home, current.Home);
        Copy(Back, current.Back);
        Copy(Recenter, current.Recenter);
        Copy(VoiceTrigger, current.VoiceTrigger);
        Copy(IPDCalibration, current.IPDCalibration);
        Copy(Manipulation, current.Manipulation);
        Copy(Fn1, current.fn1);
        Copy(Fn2, current.fn2);
        // Voice is written into the defaults' record, so the next LoadDefault returns the saved
        // Voice, but the other actions as the defaults had them, provided the two assets hold
        // separate records.
        if (current.controllerDefaultKeyBinding is { } defaults) Copy(Voice, defaults.Voice);
    }

    /// <summary>
    /// Typing the source as the base class lets one method serve both assets.
    /// </summary>
    void CopyFrom(SO_DefaultControllerKeyBinding source, SO_DefaultControllerKeyBinding? voiceSource)
    {
        Copy(source.Select, Select);
        Copy(source.Menu, Menu);
        Copy(source.Home, Home);
        Copy(source.Back, Back);
        Copy(source.Recenter, Recenter);
        Copy(source.VoiceTrigger, VoiceTrigger);
        Copy(source.IPDCalibration, IPDCalibration);
        Copy(source.Manipulation, Manipulation);
        Copy(source.fn1, Fn1);
        Copy(source.fn2, Fn2);
        if (voiceSource is not null) Copy(voiceSource.Voice, Voice);
    }

    /// <summary>
    /// Copying values instead of the reference keeps component and asset independent: a later edit
    /// of one does not show in the other. Neither record may be null.
    /// </summary>
    static void Copy(VYXActionEventMapperDigitalSelect from, VYXActionEventMapperDigitalSelect to) => to.ControllerButton = from.ControllerButton;

    static void Copy(VYXActionEventMapperDigital from, VYXActionEventMapperDigital to)
    {
        to.ControllerButton = from.ControllerButton;
        to.ControllerButtonState = from.ControllerButtonState;
    }

    static void Copy(VYXActionEventMapperDigitalFn from, VYXActionEventMapperDigitalFn to)
    {
        to.ControllerButton = from.ControllerButton;
        to.ControllerButtonState = from.ControllerButtonState;
    }

    static void Copy(VYXActionEventMapperDual from, VYXActionEventMapperDual to)
    {
        to.ControllerButton = from.ControllerButton;
        to.RotationSource = from.RotationSource;
    }

    public VYXActionEventMapperDigitalSelect GetSelectBinding() => Select;

    public VYXActionEventMapperDigital GetMenuBinding() => Menu;

    public VYXActionEventMapperDigital GetHomeBinding() => Home;

    public VYXActionEventMapperDigital GetBackBinding() => Back;

    public VYXActionEventMapperDigital GetRecenterBinding() => Recenter;

    public VYXActionEventMapperDigital GetVoiceTriggerBinding() => VoiceTrigger;

    public VYXActionEventMapperDigital GetIPDCalibrationBinding() => IPDCalibration;

    public VYXActionEventMapperDual GetManipulationBinding() => Manipulation;

    public VYXActionEventMapperDigitalFn GetFn1Binding() => Fn1;

    public VYXActionEventMapperDigitalFn GetFn2Binding() => Fn2;

    public VYXActionEventMapperDigital GetVoiceBinding() => Voice;
}
