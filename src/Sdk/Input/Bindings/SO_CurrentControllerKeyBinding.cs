/*
 * Adds setters over the inherited records and a link to the defaults asset. A setter swaps the
 * reference, so the inherited getters then return the caller's own object, and a later in-place
 * save into that binding changes that object too.
 */
namespace VYXSDK;

/// <summary>The bindings in use, with the defaults they started from. The setters store the given record itself.</summary>
public class SO_CurrentControllerKeyBinding : SO_DefaultControllerKeyBinding
{
    public string currentButtonValue = "";
    public string currentButtonStateValue = "";
    public int CustomActionCount;
    /// <summary>
    /// May be null: VYXControllerKeyBinding then loads no defaults, and leaves Voice alone when it
    /// loads or saves the current asset.
    /// </summary>
    public SO_DefaultControllerKeyBinding? controllerDefaultKeyBinding;

    public SO_DefaultControllerKeyBinding? GetDefaultControllerKeyBinding => controllerDefaultKeyBinding;

    public void SetSelectBinding(VYXActionEventMapperDigitalSelect select) => Select = select;

    public void SetMenuBinding(VYXActionEventMapperDigital menu) => Menu = menu;

    public void SetHomeBinding(VYXActionEventMapperDigital home) => Home = home;

    public void SetBackBinding(VYXActionEventMapperDigital back) => Back = back;

    public void SetRecenterBinding(VYXActionEventMapperDigital recenter) => Recenter = recenter;

    public void SetVoiceTriggerBinding(VYXActionEventMapperDigital voiceTrigger) => VoiceTrigger = voiceTrigger;

    public void SetManipulationBinding(VYXActionEventMapperDual manipulation) => Manipulation = manipulation;

    public void SetFn1Binding(VYXActionEventMapperDigitalFn fn1) => this.fn1 = fn1;

    public void SetFn2Binding(VYXActionEventMapperDigitalFn fn2) => this.fn2 = fn2;

    public void SetVoiceButton(VYXActionEventMapperDigital voice) => Voice = voice;
}
