namespace Vyx.Gallery;

/// <summary>
/// Whether the gallery may read (and write) the user's media. A desktop process holds no runtime grants:
/// access is granted when the user's pictures folder can be listed, or when there is none to list.
/// </summary>
public static class StoragePermission
{
    public const string Read = "android.permission.READ_EXTERNAL_STORAGE";
    public const string Write = "android.permission.WRITE_EXTERNAL_STORAGE";

    public static bool IsGranted(string permission)
    {
        if (permission != Read && permission != Write) return false;
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrEmpty(pictures) || !Directory.Exists(pictures)) return true;
        try
        {
            using var e = Directory.EnumerateFileSystemEntries(pictures).GetEnumerator();
            e.MoveNext();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
