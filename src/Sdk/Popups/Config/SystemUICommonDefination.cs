namespace VYXSDK;

/// <summary>The common configuration as the queue and the mediator use it; the template entries are the parsed
/// records themselves, which template loading marks loaded.</summary>
public sealed class SystemUICommonDefination
{
    public readonly ToastTransitionData transitionData;
    public readonly PopupSkinTemplate skinTemplate;
    /// <summary>Never set by the popup system.</summary>
    public bool IsTemplateSkinLoaded;
    public readonly Dictionary<PopUpTemplateType, PopupTemplateData> popupConfigDataContainer = [];

    public SystemUICommonDefination(SystemUICommonConfigs configs)
    {
        transitionData = configs.transitionData ?? new ToastTransitionData();
        skinTemplate = configs.skinTemplate ?? new PopupSkinTemplate();
        foreach (var entry in configs.popupConfigDataContainer ?? [])
        {
            // One entry per layout: a second one for a layout is ignored, as lookups would never reach it.
            if (entry is not null && !popupConfigDataContainer.TryAdd(entry.type, entry))
                Vyx.Engine.Log.Warning($"[Popups] : the common configuration lists layout {entry.type} twice; the first entry is used");
        }
    }

    /// <summary>An empty definition: no motion, no templates.</summary>
    public SystemUICommonDefination() : this(new SystemUICommonConfigs()) { }
}
