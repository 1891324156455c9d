using VYXSDK;

namespace Vyx.Gallery;

/// <summary>One grid item: its position, and the media id or the folder it was made from.</summary>
public sealed class ItemData
{
    public ItemData(int index) => Index = index;

    public ItemData(int index, long id)
    {
        Index = index;
        uniqueID = id;
    }

    public ItemData(int index, FolderModel folder)
    {
        Index = index;
        folderModel = folder;
    }

    public int Index { get; }

    /// <summary>The media id when the item was made from an id list; -1 otherwise.</summary>
    public long uniqueID = -1;

    public FolderModel? folderModel { get; }
}
