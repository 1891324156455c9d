using Vyx.Engine;

namespace VYXSDK;

/// <summary>The card template of one layout: where it loads from, and the template once resolved.</summary>
public sealed class PopupTemplateData
{
    public PopUpTemplateType type;
    /// <summary>Set when the template is resolved; never in the text.</summary>
    [NonSerialized] public Template? template;
    /// <summary>The resource path of the template; when nothing loads there, the mediator's own template serves.</summary>
    public string templatePath = "";
    public bool isTemplateLoaded;
}
