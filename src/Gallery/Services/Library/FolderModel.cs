using Vyx.Java;

namespace VYXSDK;

/// <summary>One folder (a bucket of the library), read once from its Java object.</summary>
public sealed class FolderModel
{
    /// <summary>Reads, in this order, the bucket id, name, first picture, media count, path and date.</summary>
    internal FolderModel(JavaObject folder)
    {
        bucketId = folder.Call<long>("getBucketID");
        bucketName = folder.Call<string>("getBucketName") ?? "";
        firstPic = folder.Call<string>("getFirstPic") ?? "";
        mediaCount = folder.Call<int>("getMediaCount");
        folderPath = folder.Call<string>("getFolderPath") ?? "";
        dateModified = folder.Call<long>("getDateModified");
    }

    public long bucketId { get; }

    public string bucketName { get; }

    /// <summary>A thumbnail of the folder's newest medium.</summary>
    public string firstPic { get; }

    public int mediaCount { get; }

    public string folderPath { get; }

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public long dateModified { get; }
}
