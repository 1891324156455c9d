using Vyx.Engine;

namespace VYXSDK;

/// <summary>Resolves a layout's card template once a run: its resource path first, the mediator's own template second.</summary>
public sealed class PopupTemplateGenrator
{
    public SystemUICommonDefination commonConfigs => PopUpService.Instance.CommonConfigs;

    /// <summary>The layout's template, or null when its entry is missing or neither source gives one.</summary>
    public Template? TemplateAssetLoadFromConfig(PopUpTemplateType type, Dictionary<PopUpTemplateType, Template?> own)
    {
        if (!commonConfigs.popupConfigDataContainer.TryGetValue(type, out var entry)) return null;
        if (!entry.isTemplateLoaded)
        {
            var service = PopUpService.Instance;
            if (Resources.Load<Template>(entry.templatePath) is { } loaded) service.UpdateCommonConfigTemplate(type, loaded);
            else if (own.TryGetValue(type, out var mine) && mine is not null) service.UpdateCommonConfigTemplate(type, mine);
        }
        CheckForSkinUpdate(type);
        return entry.template;
    }

    /// <summary>While no skin is loaded (the queue never loads one) the entry's template is stored again, which marks the layout resolved.</summary>
    public void CheckForSkinUpdate(PopUpTemplateType type)
    {
        var common = commonConfigs;
        if (common.IsTemplateSkinLoaded || !common.popupConfigDataContainer.TryGetValue(type, out var entry)) return;
        PopUpService.Instance.UpdateCommonConfigTemplate(type, entry.template);
    }
}
