namespace Vyx.Headset;

/// <summary>
/// The applications the simulated headset knows: the file each installs from, its package, its label, the
/// permissions it asks for and the digest of its signing certificate (Base64 of 20 bytes). Names are looked up
/// here, exactly; nothing from outside becomes a path or a command.
/// </summary>
public static class PackageCatalogue
{
    public sealed record App(string AppFile, string Package, string Label, string[] Permissions, string? SigningDigest = null);

    /// <summary>The browser's signing digest, as its publisher announces it.</summary>
    public const string BrowserSigningDigest = "Q6Em1lh498m8tsOOQCBM51VxUsQ=";

    public const string Camera = "com.corvane.camera";

    public static readonly IReadOnlyList<App> All =
    [
        new("1.apk", "dav.ururezurad.iz.ara", "Headset Tips", ["android.permission.CAMERA", "android.permission.READ_MEDIA_IMAGES"]),
        new("Browser.apk", "com.android.chrome", "Browser",
            ["android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.ACCESS_FINE_LOCATION"], BrowserSigningDigest),
        new("Camera.apk", Camera, "Camera",
            ["android.permission.CAMERA", "android.permission.RECORD_AUDIO", "android.permission.WRITE_EXTERNAL_STORAGE"]),
        new("Notes.apk", "com.vyx.notes", "Notes", ["android.permission.READ_MEDIA_IMAGES"]),
    ];

    /// <summary>Installed on a new headset, besides the app itself and the companion app.</summary>
    public static readonly IReadOnlyList<string> Preinstalled = ["com.android.chrome", Camera];

    public static App? ByFile(string? appFile) => All.FirstOrDefault(a => a.AppFile == appFile);

    public static App? ByPackage(string? package) => All.FirstOrDefault(a => a.Package == package);
}
