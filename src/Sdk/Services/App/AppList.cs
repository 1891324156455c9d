namespace VYXSDK.AppService;

/// <summary>The editor's simulated app list, as the apps file holds it.</summary>
[Serializable]
public sealed class AppList
{
    public List<AppModelEditor> data = [];
    public bool systemModification;
    public bool installFromUnknown;
}

/// <summary>One simulated application: the package simulation uses the names and <see cref="isInstalled"/>, the
/// permission simulation the permissions; <see cref="type"/> and <see cref="category"/> are carried unchanged.</summary>
[Serializable]
public sealed class AppModelEditor
{
    public string appName = "";
    public string packageName = "";
    public string type = "";
    public int category;
    public bool isInstalled;
    public List<string> permissions = [];
    public bool isPermissionGranted;
}
