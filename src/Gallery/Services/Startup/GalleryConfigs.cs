namespace Vyx.Gallery;

/// <summary>The gallery's tuning, set in the scene. Times are seconds; memory is mebibytes.</summary>
public sealed class GalleryConfigs
{
    public float delayBeforeLoadingGridView = 0.2f;
    public float delayBeforeRetryingLoadImages = 0.2f;
    public float delayBeforeClosingLoadingScreen = 0.2f;
    public float delayBeforeSwitchingTabs = 1f;

    /// <summary>Delay of the second re-issue of the last media request after a resume.</summary>
    public float delayFetchOnResume = 1f;

    public float delaySoftInputBlocker = 1f;
    public int triggerGCAfterImageLoadCount = 50;

    /// <summary>Switches the engine's logger when the services start (all of the application's engine logging).</summary>
    public bool showEngineLogs = true;

    /// <summary>Switches the gallery library's own logging when the services start.</summary>
    public bool showGallerySdkLogs;

    /// <summary>Above this reading the memory watchdog releases unused assets and collects.</summary>
    public int maxMemoryusage = 400;
}
