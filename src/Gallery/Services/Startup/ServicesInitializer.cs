using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>
/// Brings the gallery's services up and keeps them going: starts the configuration, logging, fetch and image
/// services and wires the fetch service to the gallery library, sets the logging switches, watches the
/// engine's asset memory at every fixed step, frees memory at the image loader's threshold, and after a
/// resume blocks grid selection for a moment and asks for the last media request again, at once and after
/// <see cref="GalleryConfigs.delayFetchOnResume"/>. The start screen calls <see cref="StartInitilizer"/>;
/// calling it again changes nothing. Main thread. In the editor no service is started.
/// </summary>
public sealed class ServicesInitializer : Component
{
    public bool isServiceInitialized;
    public GalleryConfigs galleryConfigs = new();

    /// <summary>The last memory reading, in mebibytes.</summary>
    public float totalAllocatedMemoryUsed;

    bool servicesStarted;
    readonly Action memoryOverloaded;

    public ServicesInitializer() => memoryOverloaded = MemoryOverloaded;

    public void StartInitilizer()
    {
        Log.Error("Received call to initialize gallery services");
        isServiceInitialized = true;
        StartSevices();
        ProvideConfigs();
    }

    void StartSevices()
    {
        if (Application.IsEditor || servicesStarted) return;
        servicesStarted = true;
        _ = ConfigsManagerService.Instance;
        _ = LoggingService.Instance;
        GalleryFetchService.Instance.Initialize();
        ImageLoadService.Instance.IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK += memoryOverloaded;
        Log.Enabled = galleryConfigs.showEngineLogs;
        var sdkLogs = galleryConfigs.showGallerySdkLogs;
        MainThreadDispatcher.Execute(() => VYXGalleryManager.Instance.setLogEnable(sdkLogs));
        LoggingService.Log("Initialized Gallery services");
    }

    void ProvideConfigs() => ConfigsManagerService.UpdateGalleryConfigs(galleryConfigs);

    /// <summary>Stops what <see cref="StartInitilizer"/> started.</summary>
    void OnStopServices()
    {
        if (Application.IsEditor || !servicesStarted) return;
        servicesStarted = false;
        GalleryFetchService.Instance.OnDestroy();
        ImageLoadService.Instance.IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK -= memoryOverloaded;
    }

    protected override void OnDestroy()
    {
        if (ImageLoadService.Initialised) ImageLoadService.Instance.IMAGE_LOAD_THRESHOLD_REACHED_CALLBACK -= memoryOverloaded;
    }

    /// <summary>Forgets unused assets, then collects; the engine skips either when there is nothing new to free.</summary>
    void MemoryOverloaded()
    {
        AssetMemory.UnloadUnusedAssets();
        AssetMemory.Collect();
    }

    void ResumeFetchOperations()
    {
        if (isServiceInitialized) GalleryFetchService.Instance.ReTriggerFetching();
    }

    protected override void OnFixedUpdate() => CheckMemoryUsage();

    /// <summary>The watchdog: reads the engine's asset memory and frees memory while it is above the limit.</summary>
    void CheckMemoryUsage()
    {
        totalAllocatedMemoryUsed = AssetMemory.AllocatedBytes * (1f / (1 << 20));
        if (totalAllocatedMemoryUsed > galleryConfigs.maxMemoryusage) MemoryOverloaded();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !Application.IsEditor) OnAppResumed();
    }

    void OnAppResumed()
    {
        FindFirst<ISoftInputBlocker>()?.StartSoftBlocker();
        if (!isServiceInitialized) return;
        ResumeFetchOperations();
        Invoke(nameof(ResumeFetchOperations), galleryConfigs.delayFetchOnResume);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && FindFirst<ISoftInputBlocker>() is { softinputBlocker: true } screen) screen.StopSoftBlockerTimer();
    }
}
