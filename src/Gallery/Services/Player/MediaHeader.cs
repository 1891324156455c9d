namespace MediaServices;

/// <summary>A list of request headers, empty when made.</summary>
[Serializable]
public sealed class MediaHeader
{
    public List<HeadersList> headersList { get; set; } = [];
}
