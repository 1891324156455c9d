namespace VYXSDK;

/// <summary>The popup configuration text's root.</summary>
public sealed class PopupConfigContainer
{
    public List<PopupConfigData> popupConfigData = [];
}
