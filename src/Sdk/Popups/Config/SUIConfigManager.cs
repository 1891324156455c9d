using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's popup configuration: the popup text and the common text, set in the scene. When it wakes it
/// becomes the popup queue's configuration and the queue builds its records from the two texts.
/// </summary>
public sealed class SUIConfigManager : Component
{
    public string popUpConfigContainer_Json = "";
    public string systemUICommonConfig_Json = "";

    protected override void OnWake()
    {
        var service = PopUpService.Instance;
        service.configManager = this;
        service.InitializePopupDatas();
    }

    /// <summary>A fresh parse of the popup text on every read; an unreadable text gives an empty one.</summary>
    public PopupConfigContainer popupConfigContainer => PopupConfigText.Popups(popUpConfigContainer_Json);

    /// <summary>A fresh parse of the common text on every read; an unreadable text gives an empty one.</summary>
    public SystemUICommonConfigs systemUiCommonConfigs => PopupConfigText.Common(systemUICommonConfig_Json);
}
