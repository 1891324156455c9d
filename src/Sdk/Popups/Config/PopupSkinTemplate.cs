namespace VYXSDK;

/// <summary>A colour skin kept beside the common configuration; not read from the text, and read by nothing.</summary>
public sealed class PopupSkinTemplate
{
    public string PrimaryLayerColor = "";
    public string SecondaryLayerColor = "";
    public string HoverLayerColor = "";
    public string PrimaryTextLayerColor = "";
    public string SurfaceLayerColor = "";
    public string IconPosition = "";
}
