namespace Vyx.Samples.VideoWidgets;

/// <summary>A list of request headers in the JSON form the player takes.</summary>
[Serializable]
public sealed class HeadersJsonModel
{
    public HeadersModel[] hmArray = [];
}
