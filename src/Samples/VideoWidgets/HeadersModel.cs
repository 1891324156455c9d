namespace Vyx.Samples.VideoWidgets;

/// <summary>One request header of a media item: its name and value.</summary>
[Serializable]
public sealed class HeadersModel
{
    public string key = "";
    public string value = "";
}
