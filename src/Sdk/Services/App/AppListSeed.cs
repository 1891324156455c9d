/*
 * Builds the starting app list that AppsFile hands to its SimulationFile as a factory: four
 * simulated apps, two of them installed, none with permissions granted, and both system switches
 * off.
 */
namespace VYXSDK.AppService;

/// <summary>What the editor's apps file holds before anything was installed or granted.</summary>
internal static class AppListSeed
{
    /// <summary>
    /// Each call returns a new list with new entries, so changes made to one result don't reach the
    /// next.
    /// </summary>
    public static AppList Make() => new()
    {
        data =
        [
            App("1.apk", "dav.ururezurad.iz.ara", "system", 1, false, "android.permission.CAMERA", "android.permission.READ_MEDIA_IMAGES"),
            App("Browser.apk", "com.android.chrome", "browser", 2, true, "android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.ACCESS_FINE_LOCATION"),
            App("Camera.apk", "com.corvane.camera", "camera", 3, true, "android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.WRITE_EXTERNAL_STORAGE"),
            App("Notes.apk", "com.vyx.notes", "productivity", 4, false, "android.permission.READ_MEDIA_IMAGES"),
        ],
        systemModification = false,
        installFromUnknown = false,
    };

    /// <summary>
    /// Copies the permissions into a list of its own, which can grow or shrink later, unlike the
    /// argument array.
    /// </summary>
    static AppModelEditor App(string appName, string packageName, string type, int category, bool installed, params string[] permissions) => new()
    {
        appName = appName,
        packageName = packageName,
        type = type,
        category = category,
        isInstalled = installed,
        permissions = [.. permissions],
        isPermissionGranted = false,
    };
}
