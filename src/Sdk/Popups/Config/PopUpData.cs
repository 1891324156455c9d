using Vyx.Engine;

namespace VYXSDK;

/// <summary>The live record of one popup id: its definition and its last reported state and interaction. One per
/// definition, kept by the queue; every card ever shown for the id reports this same record.</summary>
public sealed class PopUpData(PopUpDefination definition)
{
    public readonly PopUpDefination popUpDefination = definition;
    public PopUpStates currentState = PopUpStates.Initializing;
    /// <summary>A button's interaction key, or a check box's <see cref="ToggleInteraction"/> text; empty when built.</summary>
    public string interaction = "";
    /// <summary>A header image shown instead of loading the definition's icon path.</summary>
    public Sprite? templateIcon;
    public Sprite? bodyIcon;

    public bool IsTemplateIconAvailable => templateIcon is not null;

    public bool IsBodyIconAvailable => bodyIcon is not null;
}
