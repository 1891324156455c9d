namespace VYXSDK;

/// <summary>The common configuration text's root: the shared toast motion and each layout's template.</summary>
public sealed class SystemUICommonConfigs
{
    public ToastTransitionData transitionData = new();
    /// <summary>Not part of the text: reading leaves it empty.</summary>
    [NonSerialized] public PopupSkinTemplate skinTemplate = new();
    public List<PopupTemplateData> popupConfigDataContainer = [];
}
