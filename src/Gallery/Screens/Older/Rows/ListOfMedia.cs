using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>The records of one row.</summary>
public sealed class ListOfMedia
{
    public List<MediaData> listofmedia = [];
}

/// <summary>The rows of a window.</summary>
public sealed class ListOfAllMediaData
{
    public List<ListOfMedia> MediaList = [];
}
