using System.Collections;

namespace VYXSDK;

/// <summary>The Android permissions the SDK uses. The requests ask the platform for nothing; a build that must ask the user does so itself.</summary>
public static class VYXPermissionManager
{
    public static readonly IReadOnlyList<string> PermissionList =
    [
        "android.permission.RECORD_AUDIO",
        "android.permission.MODIFY_AUDIO_SETTINGS",
        "android.permission.ACCESS_COARSE_LOCATION",
        "android.permission.ACCESS_FINE_LOCATION",
    ];

    /// <summary>Always true.</summary>
    public static bool HasPermission(string permission) => true;

    /// <summary>A step that waits one frame.</summary>
    public static IEnumerator RequestPermission(string permission)
    {
        yield return null;
    }

    /// <summary>Runs <see cref="RequestPermission"/> to its end for each permission of the list, in order.</summary>
    public static IEnumerator RequestVYXPermissions()
    {
        foreach (var permission in PermissionList) yield return RequestPermission(permission);
    }
}
