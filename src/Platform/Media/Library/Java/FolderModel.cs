namespace Vyx.Media.Library;

/// <summary>One folder (a bucket) as the Java side reads it.</summary>
public sealed class FolderModel(FolderSummary folder, string firstPicture)
{
    public long getBucketID() => folder.Id;

    public string getBucketName() => folder.Name;

    /// <summary>The thumbnail of the folder's newest medium.</summary>
    public string getFirstPic() => firstPicture;

    public int getMediaCount() => folder.Count;

    public string getFolderPath() => folder.Path;

    /// <summary>Milliseconds since 1970 UTC: the time of the folder's newest medium.</summary>
    public long getDateModified() => folder.Newest.Time;
}
