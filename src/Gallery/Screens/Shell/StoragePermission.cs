using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The two storage permissions the gallery needs, as the run grants or refuses them. Main thread.</summary>
public static class StoragePermission
{
    public const string Read = "android.permission.READ_EXTERNAL_STORAGE";
    public const string Write = "android.permission.WRITE_EXTERNAL_STORAGE";

    public static bool IsGranted(string permission) => Application.HasUserAuthorizedPermission(permission);

    public static bool BothGranted() => IsGranted(Read) && IsGranted(Write);
}
