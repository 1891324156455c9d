using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The apps file of the editor simulations: one list that the package and permission simulations share, so
/// that neither overwrites the other's changes. Read once, when the first simulation starts; a file that does
/// not parse leaves the list unloaded and the file as it is. Main thread.
/// </summary>
internal sealed class AppsFile
{
    static readonly RunStatic<AppsFile?> shared = new();

    readonly SimulationFile<AppList> file = new(DefaultPath(), AppListSeed.Make);

    public static AppsFile Shared => shared.Value ??= new AppsFile();

    public static string DefaultPath() =>
        System.IO.Path.Combine(Application.PersistentDataPath, "VYXSDK", "App", "Assets", "apps.txt");

    public string Path => file.Path;

    /// <summary>The list; null until loaded, and for good after a failed load.</summary>
    public AppList? List { get; private set; }

    /// <summary>Reads the file, the first time only; answers the failure's message, or null.</summary>
    public string? Load()
    {
        var (list, failure) = file.Load();
        if (list is null) return failure;
        list.data ??= [];
        list.data.RemoveAll(a => a is null);
        foreach (var a in list.data)
        {
            a.appName ??= "";
            a.packageName ??= "";
            a.permissions ??= [];
        }
        List = list;
        return null;
    }

    /// <summary>Writes the list as it is now; answers null once it is on the disk, else the failure's message.</summary>
    public string? Save() => List is null ? "the app list is not loaded" : file.Save(List);
}
