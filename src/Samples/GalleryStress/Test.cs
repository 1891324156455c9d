using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using VYXSDK.AppService;

namespace Vyx.Samples.GalleryStress;

/// <summary>
/// Loads the gallery's fetch service with a request every frame, all media and a random folder in turn, without
/// waiting for answers; and starts the camera or the browser through the package facade. Its lines go to the
/// gallery's logging service at error level, so they also reach that service's error listeners. Main thread.
/// </summary>
public sealed class Test : Component
{
    public const string CameraPackage = "com.corvane.camera";
    public const string BrowserPackage = "com.android.chrome";

    public ServicesInitializer? servicesInitializer;
    [RunState] public List<long> folders = [];
    [RunState] public bool startRandomFetching;
    [RunState] public bool callingAllfiles;
    [RunState] bool listening;
    [RunState] readonly System.Random random = new();

    protected override void OnStart() => servicesInitializer?.StartInitilizer();

    protected override void OnDestroy()
    {
        if (listening) VYXGalleryManager.Callbacks.onFolderReceived.Remove(ReceivedFolders);
    }

    /// <summary>Asks for the folder list; its arrival starts the fetching. The folder list is listened to once, however often this is pressed.</summary>
    public void RequestRandomMedias()
    {
        if (!listening)
        {
            VYXGalleryManager.Callbacks.onFolderReceived.Add(ReceivedFolders);
            listening = true;
        }
        VYXGalleryManager.Instance.getAllFolders();
    }

    public void ReceivedFolders(List<FolderModel> folderList, long time)
    {
        folders = [.. folderList.Select(f => f.bucketId)];
        startRandomFetching = true;
        LoggingService.LogError("########## start of madness");
    }

    public void StopRandomFetching() => startRandomFetching = false;

    public void RunCamera() => Run(CameraPackage);

    public void RunChrome() => Run(BrowserPackage);

    static void Run(string package)
    {
        if (VYXPackageManager.Instance is not { } packages)
        {
            LoggingService.LogError("Package manager null");
            return;
        }
        if (!packages.IsAppInstalled(package))
        {
            LoggingService.LogError("App Not installed");
            return;
        }
        LoggingService.LogError("starting " + package);
        packages.StartApplication(package);
    }

    protected override void OnUpdate()
    {
        if (!startRandomFetching) return;
        // Both reset the service's counters and clear its pause before asking.
        var fetch = GalleryFetchService.Instance;
        if (!callingAllfiles) fetch.RequestMedia_All();
        // With no folder to pick from, the folder's turn passes without a request.
        else if (folders.Count > 0) fetch.RequestMedia_Bucket(folders[random.Next(folders.Count)]);
        callingAllfiles = !callingAllfiles;
    }
}
